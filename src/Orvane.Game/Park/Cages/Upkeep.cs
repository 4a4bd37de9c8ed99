namespace Orvane;

/// <summary>How fast animals dirty a cage or eat a trough empty: each extra one shortens the time, down to a floor.</summary>
internal readonly record struct Upkeep(double SecondsWithOneAnimal, double FewestSeconds)
{
    private const double SecondsPerAnimal = 7.78;

    /// <summary>Keeps a running share within 0 to 1 and free of rounding dust, so that ninety ninetieths make a whole.</summary>
    public static double Settle(double share)
    {
        var rounded = Math.Round(share, 2);
        return Math.Clamp(Math.Abs(share - rounded) < 1e-9 ? rounded : share, 0, 1);
    }

    public double SharePerSecond(int animals) =>
        1 / Math.Max(SecondsWithOneAnimal - SecondsPerAnimal * (animals - 1), FewestSeconds);
}
