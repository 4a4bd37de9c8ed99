/*
 * Builds the whole list of looks when the class is initialized. For each one, Star gets a base
 * colour and the method that dresses the figure, and the mesh that comes back goes into a
 * SkinLook, which makes its icon from it at once. A dressing method is a chain of calls on one
 * PersonBuilder, with callbacks for the pieces that are sculpted by hand.
 */
using static Orvane.Content.PersonBuilder;

namespace Orvane.Content;

/// <summary>The nine figures that the character can be. The first is the one that a new player starts as.</summary>
public static partial class SkinLooks
{
    /// <summary>
    /// The ids are the names of the methods, so renaming a method changes the id of its look.
    /// </summary>
    public static IReadOnlyList<SkinLook> All { get; } =
    [
        new(nameof(Ranger), Star(Peach, Ranger)),
        new(nameof(Explorer), Star(Tan, Explorer)),
        new(nameof(Scientist), Star(Fair, Scientist)),
        new(nameof(Pirate), Star(Peach, Pirate)),
        new(nameof(Astronaut), Star(Brown, Astronaut)),
        new(nameof(Ninja), Star(Peach, Ninja)),
        new(nameof(DinoSuit), Star(Fair, DinoSuit)),
        new(nameof(Royal), Star(Peach, Royal)),
        new(nameof(Robot), Star(Steel, Robot)),
    ];

    /// <summary>
    /// The two Leather panels differ just in the sign of their yaw, which makes them a pair: change
    /// both together.
    /// </summary>
    private static void Ranger(PersonBuilder person) => person
        .Face().Brows(Chestnut).HairUnderHat(Chestnut).RangerHat(0xD08A3C, 0x1F7A48)
        .Shirt(0xF2D48A).Scarf(0xF0483C).Panel(0xF0483C, 0.66f, 0.8f, (1, 26), layer: 2).Belt(Leather)
        .Panel(Leather, 0.5f, 0.84f, (8, 9), yaw: 42).Panel(Leather, 0.5f, 0.84f, (8, 9), yaw: -42)
        .Shorts(0x1F7A48, Leather);

    private static void Explorer(PersonBuilder person) => person
        .Face().HairUnderHat(Raven, isLong: true).Ponytail(Raven).Helmet(0xFFF1CF, 0xEBD5A0, rim: 1.32f)
        .Hat(mesh =>
        {
            mesh.Lathe(default, [(1.02f, 0.06f), (0.97f, 0.3f)], Leather, 14);
            mesh.Mirrored(_ =>
            {
                mesh.Rod(new Vector3(0.3f, 0.32f, 0.75f), new Vector3(0.34f, 0.38f, 1.08f), 0.28f, 0.28f, Gold, 8);
                // The lens is centred on the rod's front end and is narrower, 0.21 against 0.28,
                // so that a gold rim stays visible. Both must move together.
                mesh.Ball(new Vector3(0.34f, 0.38f, 1.08f), new Vector3(0.21f, 0.21f, 0.08f), 0x6FDCFF, 6);
            });
        })
        .Jacket(0x18A9A0, sleeves: White).Front(White).Scarf(0xFFB02E).Belt(Leather).Trousers(0xD9B678, Leather);

    private static void Scientist(PersonBuilder person) => person
        .Face().Glasses(0x17A89E).Moustache(Silver).Shell(Silver, 1.1f, (52, 0, -42), fringe: 6)
        .OnHead(mesh => mesh.Mirrored(_ =>
        {
            ReadOnlySpan<(int Yaw, int Elevation)> tufts = [(90, 12), (78, 40), (60, 70), (125, 32), (150, 58), (150, 5)];
            // Roots at 0.9 are hidden under the silver shell at 1.1. Tips aim 8 degrees higher, so
            // the tuft at (90, 12) points to elevation 20 and sweeps upwards.
            foreach (var (yaw, elevation) in tufts)
                Spike(mesh, Bearing(yaw, elevation) * 0.9f, Bearing(yaw, elevation + 8) * 1.7f, 0.38f, White);
        }))
        .Jacket(White).Hem(White).Front(0x45AEFF).Tie(0xF0483C).Trousers(0x4A4F78, Ink)
        .Holding(mesh =>
        {
            mesh.Lathe(new Vector3(0, 0.04f, 0.06f), [(0, 0), (0.17f, 0.02f), (0.09f, 0.2f)], 0x6CF542, 8);
            // The glass begins at the point where the liquid's profile ends, (0.09, 0.2), so that
            // no gap shows between them.
            mesh.Lathe(new Vector3(0, 0.04f, 0.06f), [(0.09f, 0.2f), (0.045f, 0.3f), (0.065f, 0.4f), (0, 0.4f)], 0xD5F5FF, 8);
        });

    /// <summary>
    /// The patch is on layer 5 and its strap on layer 4, so the patch covers the strap where they
    /// meet.
    /// </summary>
    private static void Pirate(PersonBuilder person) => person
        .Face().Brows(Ginger, slant: 14).Beard(Ginger).Shell(Ginger, 1.08f, (44, 0, -42), crown: 46)
        .Mark(Ink, 23, 0, new Vector2(0.25f, 0.27f), layer: 5).Mark(Ink, 18, 10, new Vector2(0.8f, 0.04f), layer: 4, slant: -32)
        .Hat(mesh =>
        {
            mesh.Lathe(default, [(1.06f, -0.14f), (0.96f, 0.25f), (0.55f, 0.6f), (0, 0.7f)], 0xD8303A, 10);
            mesh.Ball(new Vector3(0, 0.48f, 0.3f), new Vector3(1.1f, 0.75f, 0.55f), Ink, 10);
            mesh.Mirrored(_ =>
            {
                Spike(mesh, new Vector3(0.6f, 0.36f, 0.3f), new Vector3(1.7f, 0.36f, 0.2f), 0.48f, Ink);
                mesh.Ball(new Vector3(1.66f, 0.36f, 0.2f), 0.13f, Gold, 4);
                // This rod runs from one side to the other, so its mirror image crosses it at x 0
                // and height 0.51. The white ball added after the mirroring hides the crossing.
                mesh.Rod(new Vector3(-0.38f, 0.3f, 0.84f), new Vector3(0.38f, 0.72f, 0.82f), 0.06f, 0.06f, White, 4);
            });
            mesh.Ball(new Vector3(0, 0.58f, 0.82f), new Vector3(0.22f, 0.22f, 0.12f), White, 6);
        })
        .Jacket(0xD8303A).Hem(0xD8303A).Front(White).Belt(Ink).Trousers(0x39406B, Ink)
        .Holding(mesh =>
        {
            mesh.Ball(new Vector3(0, 0.1f, 0), new Vector3(0.13f, 0.04f, 0.13f), Gold, 5);
            // The blade reaches down to 0.4 - 0.36 = 0.04, through the guard at 0.1.
            mesh.Ball(new Vector3(0, 0.4f, 0), new Vector3(0.08f, 0.36f, 0.03f), Silver, 6);
        });

    private static void Royal(PersonBuilder person) => person
        .Face().Brows(0xC9902E).Bob(Blond).Crown(0xD8303A)
        .Jacket(0x7A45D6, gloves: White).Panel(Gold, 0.5f, 0.84f, (9, 9)).Belt(Gold, buckle: 0xD8303A).Scarf(White)
        .Trousers(White, Gold).Cape(0xD8303A).Cane()
        .OnBoth(PersonRig.Arm, mesh => mesh.Ball(PersonRig.Shoulder, new Vector3(0.14f, 0.1f, 0.13f), Gold, 6));
}
