namespace Orvane;

/// <summary>What a daily task counts. The numbers are saved, and the names form text keys and analytics ids.</summary>
public enum TaskType
{
    CompleteAllTasks = 0,
    CaptureAnimals = 1,
    ServeCustomersAtRegister = 2,
    UpgradeCages = 3,
    CleanCages = 4,
    RefillCages = 5,
}
