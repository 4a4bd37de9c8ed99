namespace Orvane;

/// <summary>The warehouse's door, entered eastwards. Passing it turns the camera to the warehouse view or back.</summary>
public sealed class FeedStorageEntranceTrigger : Component
{
    public bool IsPlayerEnteringWarehouse(float playerXPosition) => playerXPosition > Position.X;

    protected override void OnContactExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        if (IsPlayerEnteringWarehouse(other.Position.X))
            MainCamera.Instance.EnterWarehouseView();
        else
            MainCamera.Instance.ExitWarehouseView();
    }
}
