/*
 * Dresses the four figures with covered heads, whose methods the list All hands to Star along with
 * a base colour. Each method adds to one PersonBuilder: the head first, then clothes, then
 * whatever is held or sits on another part of the rig. Callbacks such as OnHead sculpt in the
 * frame of their part: the head is centred on the origin with a radius near 1, and positive z is
 * its front.
 */
using static Orvane.Content.PersonBuilder;

namespace Orvane.Content;

// The figures whose heads are covered: a face, if there is one, is painted in the opening.
public static partial class SkinLooks
{
    /// <summary>
    /// A constant, so the initializer of All can use it in whatever order the static members of the
    /// partial class are set up.
    /// </summary>
    private const int Steel = 0xA9BDD4;

    private static void Astronaut(PersonBuilder person) => person
        .Skull(Brown).Eyes().Smile().Brows(Raven)
        .OnHead(mesh =>
        {
            // A lathe turns its profile round the y axis, so this pitch lays the helmet over: the
            // closed end at -1.22 goes behind the head, and the open end at 0.68 frames the face.
            using (mesh.At(default, new Vector3(95, 0, 0), new Vector3(1, 1, 0.88f)))
            {
                mesh.Lathe(default, [(0, -1.22f), (0.72f, -0.98f), (1.16f, -0.45f), (1.22f, 0.15f), (0.98f, 0.68f)], White, 14);
                mesh.Lathe(default, [(1.02f, 0.6f), (0.92f, 0.84f), (0.76f, 0.66f)], 0x2F9BFF, 14);
            }

            mesh.Mirrored(_ => mesh.Ball(new Vector3(1.18f, 0, 0), new Vector3(0.2f, 0.36f, 0.36f), 0xFF7A2B, 6));
            // Added after the tilted frame is closed, so that the mast stands upright, and outside
            // Mirrored, so that one side has it.
            Aerial(mesh, new Vector3(1.22f, 0.2f, 0), 0xF0483C);
        })
        .Jacket(White, gloves: 0xFF7A2B).Belt(0x2F9BFF, buckle: Silver).Panel(0x39406B, 0.6f, 0.76f, (32, 36))
        .Panel(0xF0483C, 0.65f, 0.71f, (8, 8), yaw: -14, layer: 2).Panel(0x6CF542, 0.65f, 0.71f, (8, 8), yaw: 14, layer: 2)
        .Trousers(White, 0xFF7A2B);

    private static void Ninja(PersonBuilder person)
    {
        const int cloth = 0x363A63;
        const int sash = 0xF0383C;
        // The whole skull is cloth, and the skin is a Peach mark on layer 2, which the eyes and
        // brows must lie above. The cloth shell at 1.1 hides the upper edge of the sash at 1.09,
        // so that a band shows below it.
        person.Skull(cloth).Mark(Peach, 0, 1, new Vector2(0.8f, 0.33f), layer: 2).Eyes(layer: 4).Brows(Ink, slant: 20, layer: 7)
            .Shell(sash, 1.09f, (23, 16, 8), crown: 42).Shell(cloth, 1.1f, (40, 38, 36))
            .OnHead(mesh =>
            {
                mesh.Ball(Bearing(0, 32) * 1.08f, new Vector3(0.3f, 0.15f, 0.1f), Silver, 6);
                mesh.Ball(Bearing(180, 24) * 1.12f, 0.2f, sash, 5);
                mesh.Mirrored(_ =>
                {
                    using (mesh.At(Bearing(158, 26) * 1.5f, new Vector3(10, -48, 0)))
                        mesh.Ball(default, new Vector3(0.17f, 0.08f, 0.55f), sash, 6);
                });
            })
            .Jacket(cloth).Panel(0x565C94, 0.55f, 0.86f, (4, 42)).Belt(sash, buckle: sash).Scarf(sash).Trousers(cloth, Ink)
            .Holding(mesh =>
            {
                mesh.Rod(new Vector3(0, 0.1f, 0), new Vector3(0, 0.13f, 0), 0.1f, 0.1f, Gold, 6);
                mesh.Lathe(default, [(0.04f, 0.12f), (0.045f, 0.66f), (0, 0.8f)], Silver, 4);
            });
    }

    private static void DinoSuit(PersonBuilder person)
    {
        const int hide = 0x22C4A0;
        const int spines = 0xFF8F2B;
        person.Skull(Fair).Eyes().Smile().Shell(hide, 1.2f, (34, -52, -60))
            .OnHead(mesh =>
            {
                mesh.Ball(Bearing(0, 52) * 1.02f, new Vector3(0.74f, 0.34f, 0.66f), 0x4FE0B8, 10);
                mesh.Mirrored(_ =>
                {
                    mesh.Ball(Bearing(62, 62) * 1.2f, 0.27f, White, 8);
                    mesh.Ball(Bearing(62, 62) * 1.2f + new Vector3(0.02f, 0.1f, 0.17f), 0.15f, Ink, 8);
                    // Rooted at elevation 36, just above the hood's front edge at 34, the teeth
                    // hang over the face opening.
                    foreach (var yaw in (ReadOnlySpan<int>)[11, 32])
                        Spike(mesh, Bearing(yaw, 36) * 1.14f, Bearing(yaw, 19) * 1.14f, 0.13f, White);
                });
                foreach (var elevation in (ReadOnlySpan<int>)[88, 58, 28])
                    Spike(mesh, Bearing(180, elevation), Bearing(180, elevation) * 1.7f, 0.32f, spines);
            })
            .Jacket(hide, gloves: hide).Panel(0xFFF0A8, 0.49f, 0.82f, (48, 34), layer: 2).Trousers(hide, spines)
            .On(PersonRig.Tail, mesh =>
            {
                Spike(mesh, new Vector3(0, 0.43f, -0.04f), new Vector3(0, 0.08f, -1.05f), 0.2f, hide);
                // Its root lies on the tail's axis, which at z -0.6 has dropped to 0.43 - 0.35 *
                // 0.55, about 0.24. Move both together.
                Spike(mesh, new Vector3(0, 0.24f, -0.6f), new Vector3(0, 0.44f, -0.68f), 0.08f, spines);
            });
    }

    private static void Robot(PersonBuilder person)
    {
        const int glow = 0x5CF5FF;
        const int joints = 0x4A5578;
        // There is no Skull or Eyes call here: a box serves as the head, and the eyes are a
        // separate mesh given to PersonRig.Eyes.
        person
            .OnHead(mesh =>
            {
                mesh.Box(default, new Vector3(2, 1.7f, 1.7f), Steel, 0.3f);
                mesh.Box(new Vector3(0, -0.02f, 0.82f), new Vector3(1.55f, 1.15f, 0.2f), 0x1D2447, 0.1f);
                mesh.Box(new Vector3(0, -0.36f, 0.92f), new Vector3(0.55f, 0.11f, 0.06f), glow, 0.03f);
                mesh.Mirrored(_ => mesh.Rod(new Vector3(0.95f, 0, 0), new Vector3(1.25f, 0, 0), 0.42f, 0.3f, 0xFFB02E));
                mesh.Rod(new Vector3(0, 0.8f, 0), new Vector3(0, 0.98f, 0), 0.42f, 0.3f, joints);
                Aerial(mesh, new Vector3(0, 0.8f, 0), 0xF0483C);
            })
            .OnHead(
                mesh => mesh.Mirrored(_ => mesh.Ball(new Vector3(0.38f, 0.12f, 0.92f), new Vector3(0.2f, 0.27f, 0.06f), glow, 8)),
                PersonRig.Eyes)
            .Jacket(joints, gloves: 0xFFB02E).Trousers(joints, 0xFFB02E)
            .On(PersonRig.Chest, mesh =>
            {
                mesh.Box(new Vector3(0, 0.67f, 0), new Vector3(0.56f, 0.38f, 0.52f), Steel, 0.07f);
                mesh.Ball(new Vector3(0, 0.67f, 0.26f), new Vector3(0.1f, 0.1f, 0.04f), 0xF0483C, 8);
            })
            .OnBoth(PersonRig.Arm, mesh => mesh.Ball(PersonRig.Shoulder + new Vector3(0.04f, 0, 0), 0.13f, Steel, 6));
    }

    /// <summary>
    /// The light's centre, at 0.85, lies just above the mast's end at 0.8, so the ball covers the
    /// open tip.
    /// </summary>
    private static void Aerial(MeshBuilder mesh, Vector3 foot, int light)
    {
        mesh.Lathe(foot, [(0.06f, 0), (0.05f, 0.8f)], 0x4A5578, 4);
        mesh.Ball(foot.Raised(0.85f), 0.18f, light, 6);
    }
}
