using static Orvane.Content.PersonBuilder;

namespace Orvane.Content;

public static partial class People
{
    /// <summary>
    /// The foot of the carried stack: above the hat, so that an animal laid crosswise clears the head and the figure shows
    /// below the stack from behind, and only a little back, so that the stack still rides on the rack.
    /// </summary>
    public static Vector3 BackpackTop { get; } = new(0, 1.82f, -0.45f);

    /// <summary>The character's pack and its carrying rack, modelled in place on the figure's back.</summary>
    public static Mesh Backpack { get; } = MeshBuilder.Sculpt(mesh =>
    {
        const int canvas = 0xE8602E;
        const int flaps = 0xFF8A3D;
        mesh.Box(new Vector3(0, 0.64f, -0.31f), new Vector3(0.48f, 0.46f, 0.4f), canvas, 0.1f);
        mesh.Box(new Vector3(0, 0.81f, -0.36f), new Vector3(0.51f, 0.18f, 0.36f), flaps, 0.07f);
        mesh.Box(new Vector3(0, 0.78f, -0.54f), new Vector3(0.11f, 0.13f, 0.04f), Gold, 0.02f);
        mesh.Mirrored(_ => mesh.Ball(new Vector3(0.25f, 0.56f, -0.34f), new Vector3(0.08f, 0.13f, 0.11f), flaps, 6));
        var rackTop = BackpackTop + new Vector3(0, -0.12f, 0.1f);
        mesh.Mirrored(_ => mesh.Rod(new Vector3(0.2f, 0.5f, -0.5f), rackTop with { X = 0.2f }, 0.035f, 0.035f, Leather, 5));
        mesh.Rod(rackTop with { X = -0.22f }, rackTop with { X = 0.22f }, 0.035f, 0.035f, Leather, 5);

        // The bedroll rides under the pack: up by the rack it would read as a box on the head from the camera.
        var roll = new Vector3(0, 0.31f, -0.36f);
        mesh.Rod(roll with { X = -0.27f }, roll with { X = 0.27f }, 0.115f, 0.115f, 0x2F9BD8);
        mesh.Mirrored(_ => mesh.Rod(roll with { X = 0.11f }, roll with { X = 0.16f }, 0.125f, 0.125f, 0xFFF1CF));
    });
}
