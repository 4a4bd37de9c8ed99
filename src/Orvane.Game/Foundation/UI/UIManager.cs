namespace Orvane;

/// <summary>The one flag that a full-screen panel is open. Input, camera tours and prompts hold back while it is set.</summary>
public static class UIManager
{
    public static bool IsAnyUIActive
    {
        get => Run.State<State>().IsAnyUIActive;
        set => Run.State<State>().IsAnyUIActive = value;
    }

    public static void SetUIActive(bool isActive) => IsAnyUIActive = isActive;

    private sealed class State
    {
        public bool IsAnyUIActive;
    }
}
