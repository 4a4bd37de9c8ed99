namespace Orvane;

/// <summary>How customers and staff learn that they have got where they were going.</summary>
public static class Arrivals
{
    private const float CheckInterval = 0.1f;

    /// <summary>Asks the agent at a fixed interval, but not at once, and acts the first time that it has arrived.</summary>
    public static Routine WhenArrived(this WalkingAgent agent, Action action)
    {
        return agent.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            do
                yield return Wait.Seconds(CheckInterval);
            while (!agent.HasArrived);
            action();
        }
    }
}
