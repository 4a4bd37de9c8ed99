namespace Orvane;

/// <summary>Sends visitors round a showcase cage, each on a walk of their own, once there is something to see.</summary>
public sealed class ShowcaseCageCustomerGenerator : Component
{
    private const int maxWaitingCustomerNum = 5;
    private const float Interval = 5;
    private const int MostStopsOnTheFarSide = 6;

    public required Template customerPrefab;

    // The corners of the walk and its end, in the space of the two holders.
    public required Vector3 bottomRight;
    public required Vector3 topRight;
    public required Vector3 topLeft;
    public required Vector3 bottomLeft;
    public required Vector3 finish;

    public required Node waitingHolder;
    public required Node lookingHolder;
    public required ShowcaseCage showcaseCage;

    private bool isWorking;

    protected override void OnUpdate()
    {
        if (isWorking || showcaseCage.Count == 0)
            return;
        isWorking = true;
        Repeat(Interval, Generate);
    }

    private void Generate()
    {
        if (waitingHolder.Children.Count >= maxWaitingCustomerNum)
            return;
        var visitor = customerPrefab.Spawn<ShowcaseCustomer>(waitingHolder);
        visitor.SetGenerator(this);
        (visitor.paths, visitor.dropPointNo) = GetMovingPath();
    }

    /// <summary>Draws a walk, and gives the number, counting from 1, of its last viewing point.</summary>
    private (List<Vector3> Points, int DropPointNo) GetMovingPath()
    {
        List<Vector3> points = [bottomRight];
        if (StopsOnASide())
            points.Add(bottomRight with { X = Dice.Between(bottomRight.X, topRight.X) });
        points.Add(topRight);

        var stops = 0;
        do
            points.Add(topRight with { Z = Dice.Between(topRight.Z, topLeft.Z) });
        while (++stops < Dice.Whole(1, MostStopsOnTheFarSide + 1));
        var dropPointNo = points.Count;

        points.Add(topLeft);
        if (StopsOnASide())
        {
            points.Add(topLeft with { X = Dice.Between(topLeft.X, bottomLeft.X) });
            dropPointNo = points.Count;
        }

        return ([.. points, bottomLeft, finish], dropPointNo);

        static bool StopsOnASide() => Dice.Whole(0, 3) == 0;
    }
}
