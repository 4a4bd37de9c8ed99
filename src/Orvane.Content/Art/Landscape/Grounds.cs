namespace Orvane.Content;

/// <summary>The near-white meshes that all stages share and finish with their own materials.</summary>
public static class Grounds
{
    private const float ArchRise = 3.1f;
    private const float PedestalHeight = 1.1f;
    private const int Beads = 12;

    /// <summary>The park's floor, measured from the stage's root.</summary>
    public static Mesh SaleFloor { get; } = Floor(StageLayout.Park);

    /// <summary>The showcase area's floor, measured from that area's centre.</summary>
    public static Mesh DisplayFloor { get; } = Floor(StageLayout.ShowcaseArea with { Position = default });

    /// <summary>The hoop over the doorway, from the stage's root. It is slim because the camera looks along it.</summary>
    public static Mesh DoorArch { get; } = MeshBuilder.Sculpt(mesh =>
    {
        using var doorway = AcrossDoorway(mesh);
        mesh.Hoop(Vector3.UnitY * PedestalHeight, ArchReach, ArchRise, 0.16f, 0xFFFFFF);
        mesh.Mirrored(_ =>
        {
            mesh.Block(new(ArchReach, 0, 0), new(0.9f, 0.3f, 0.9f), Color.Hex(0xD8D8D8));
            mesh.Block(new(ArchReach, 0, 0), new(0.72f, PedestalHeight, 0.72f), Color.Hex(0xF0F0F0));
            mesh.Block(new(ArchReach, PedestalHeight - 0.15f, 0), new(0.9f, 0.22f, 0.9f), Color.White);
        });
    });

    /// <summary>The beads and pennants on <see cref="DoorArch"/>.</summary>
    public static Mesh DoorArchGate { get; } = MeshBuilder.Sculpt(mesh =>
    {
        using var doorway = AcrossDoorway(mesh);
        for (var bead = 0; bead <= Beads; bead++)
        {
            var (up, along) = MathF.SinCos(MathF.PI * bead / Beads);
            var place = new Vector3(along * ArchReach, PedestalHeight + 0.2f + up * (ArchRise - 0.2f), 0);
            mesh.Ball(place, bead % Beads == 0 ? 0.4f : 0.28f, 0xFFFFFF, 8);

            // Only the northern half flies pennants: on the southern half they would cover the character.
            if (bead is > 0 and <= Beads / 2 && bead % 2 == 0)
                mesh.Sheet([place, place.Raised(0.85f), place + new Vector3(0.9f, 0.6f, -0.4f)], Color.White);
        }
    });

    private static float ArchReach => StageLayout.Doorway.HalfSize.Y + 0.4f;

    private static MeshBuilder.Scope AcrossDoorway(MeshBuilder mesh) => mesh.At(StageLayout.Doorway.Position, new(0, -90, 0));

    private static Mesh Floor(Spot zone) => MeshBuilder.Sculpt(mesh => mesh.Quilt(zone.Area, 16, Levels.Floor, _ => Color.White));
}
