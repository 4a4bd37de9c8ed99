namespace Orvane.Content;

/// <summary>The shapes that come and go on a stage, beyond its scenery: its kinds, the guardian and people.</summary>
public static class Cast
{
    public static IEnumerable<Mesh> Of(int stageNo) =>
    [
        .. AnimalLooks.ByStage[stageNo - 1].Select(look => look.Mesh),
        AnimalLooks.Guardian.Mesh,
        .. People.Customers,
        .. People.Vips,
        .. People.Visitors,
        People.Worker,
        People.Cashier,
        People.Cleaner,
        People.Feeder,
    ];
}
