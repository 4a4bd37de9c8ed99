namespace Orvane;

/// <summary>
/// What has been paid for or granted but is still on its way. An orderly quit lands it all before the last save.
/// </summary>
public static class InFlight
{
    /// <summary>
    /// Returns the action to call on arrival. However often that is called, or never, the arrival happens once.
    /// </summary>
    public static Action Begin(Action arrival)
    {
        var flight = Run.State<Flights>().Pending.AddLast(arrival);
        return () => Land(flight);
    }

    private static void Land(LinkedListNode<Action> flight)
    {
        if (flight.List is not { } pending)
            return;
        pending.Remove(flight);
        flight.Value();
    }

    private sealed class Flights
    {
        public readonly LinkedList<Action> Pending = new();

        public Flights() => Run.Current.Quitting += LandAll;

        private void LandAll()
        {
            using var batch = SaveData.Batch();
            while (Pending.First is { } oldest)
            {
                try
                {
                    Land(oldest);
                }
                catch (Exception exception)
                {
                    Log.Error(exception);
                }
            }
        }
    }
}
