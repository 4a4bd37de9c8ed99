using static Orvane.Content.PersonBuilder;

namespace Orvane.Content;

public static partial class People
{
    /// <summary>The foot of the carried stack: on the rack, and far enough back for an animal laid crosswise to clear any hat.</summary>
    public static Vector3 BackpackTop { get; } = new(0, 0.62f, -0.95f);

    /// <summary>The character's pack and its carrying rack, modelled in place on the figure's back.</summary>
    public static Mesh Backpack { get; } = MeshBuilder.Sculpt(mesh =>
    {
        const int canvas = 0xE8602E;
        const int slats = 0xD9A15C;
        var rack = BackpackTop.Y - 0.025f;
        mesh.Box(new Vector3(0, 0.64f, -0.31f), new Vector3(0.48f, 0.46f, 0.4f), canvas, 0.1f);
        mesh.Box(new Vector3(0, 0.81f, -0.36f), new Vector3(0.51f, 0.18f, 0.36f), 0xFF8A3D, 0.07f);
        mesh.Box(new Vector3(0, 0.74f, -0.54f), new Vector3(0.11f, 0.13f, 0.04f), Gold, 0.02f);
        mesh.Mirrored(_ =>
        {
            mesh.Ball(new Vector3(0.25f, 0.56f, -0.34f), new Vector3(0.08f, 0.13f, 0.11f), 0xFF8A3D, 6);
            mesh.Rod(new Vector3(0.2f, rack - 0.04f, -0.45f), new Vector3(0.2f, rack - 0.04f, -1), 0.03f, 0.03f, Leather, 5);
        });
        foreach (var depth in (ReadOnlySpan<float>)[-0.63f, -0.78f, -0.93f])
            mesh.Box(new Vector3(0, rack, depth), new Vector3(0.54f, 0.05f, 0.1f), slats, 0.02f);
    });
}
