using Orvane.Content;

namespace Orvane.Playtest;

/// <summary>Pictures of what the camera shows: the ground at each window shape, the figures as it sees them, and tours.</summary>
internal static class ViewShots
{
    private const int ShapeHeight = 900;
    private const float LineupSpacing = 1.25f;
    private const int StaffCash = 100_000;

    /// <summary>How long into the hold the new member of staff has grown to full size.</summary>
    private const double ScaleInSeconds = 0.6;

    private static readonly (string Name, float Shape)[] WindowShapes =
    [
        ("9x16", 9f / 16), ("3x4", 3f / 4), ("1x1", 1), ("4x3", 4f / 3), ("16x10", 16f / 10), ("16x9", 16f / 9), ("21x9", 21f / 9),
    ];

    private static readonly Spot AmongTheCages = new(-22, -18);

    public static void OfEverything(Album album)
    {
        foreach (var (name, shape) in WindowShapes)
        {
            using var shoot = new Shoot(album, stageNo: 1, new Vector2(MathF.Round(ShapeHeight * shape), ShapeHeight));
            shoot.StandOn(AmongTheCages, yaw: 0);
            shoot.Take($"shapes/{name}");
        }

        Lineup(album);
        for (var stageNo = 1; stageNo <= Economy.StageCount; stageNo++)
        {
            HireTour(album, stageNo, "Cashier", StageLayout.CashierPad);
            HireTour(album, stageNo, "Cleaner", StageLayout.CleanerPad);
        }
    }

    /// <summary>Every skin with its pack, seen from behind and from the front as the game's camera sees the character.</summary>
    private static void Lineup(Album album)
    {
        using var shoot = new Shoot(album, stageNo: 1, Shoot.Portrait);
        shoot.StandOn(AmongTheCages.Moved(new Vector3(0, 0, -1)), yaw: 180);
        var middle = (SkinLooks.All.Count - 1) / 2f;
        for (var i = 0; i < SkinLooks.All.Count; i++)
        {
            foreach (var (row, yaw) in new[] { (1.2f, 0f), (-1.2f, 180f) })
            {
                var place = shoot.Stage.At(AmongTheCages) + new Vector3((i - middle) * LineupSpacing, 0, row);
                var figure = Run.Current.Scenes.Root.AddChild($"Lineup {SkinLooks.All[i].Id}", place);
                figure.Yaw = yaw;
                figure.Add(new MeshRenderer(SkinLooks.All[i].Mesh));
                figure.AddChild("Pack").Add(new MeshRenderer(People.Backpack));
            }
        }

        shoot.Take("people/skins-from-the-camera");
    }

    /// <summary>The moment of a hire's tour when the camera holds low beside the new member of staff.</summary>
    private static void HireTour(Album album, int stageNo, string staff, Spot pad)
    {
        using var shoot = new Shoot(album, stageNo, Shoot.Portrait, unpaid: staff);
        PlayerInventory.AddItem(ItemType.Cash, StaffCash);
        shoot.StandOn(pad);
        shoot.RunUntil(() => MainCamera.Instance.IsFocusing);
        var camera = MainCamera.Instance.Node;
        var last = camera.Position;
        shoot.RunUntil(() => Vector3.Distance(camera.Position, last) > 1);
        shoot.RunUntil(() =>
        {
            var isHolding = Vector3.Distance(camera.Position, last) < 1e-4f;
            last = camera.Position;
            return isHolding;
        });
        shoot.Take($"tours/{stageNo}-{staff.ToLowerInvariant()}", afterSeconds: ScaleInSeconds);
    }
}
