/*
 * Holds the crowd as three lists of ready meshes: customers, VIPs and visitors. Each entry gives
 * Extra a skin tone and a recipe that dresses a PersonBuilder, from the head down to the trousers
 * or skirt and then any extras. All of it is built once, together with the static members in the
 * other parts of the class, on first use of the class's static data. An exception in one recipe
 * therefore makes the whole class unusable.
 */
using static Orvane.Content.PersonBuilder;

namespace Orvane.Content;

/// <summary>Everyone in the park but the character: meshes on one skeleton, standing on the origin and facing +Z.</summary>
public static partial class People
{
    /// <summary>
    /// Clothing colours as 0xRRGGBB. Being constants, they are ready before any static initialiser
    /// runs, so the other parts of this class can use them whatever order the initialisers take.
    /// </summary>
    private const int Denim = 0x3E62B0;
    private const int Navy = 0x2E3D70;
    private const int Red = 0xF0483C;
    private const int Orange = 0xFF8F2B;
    private const int Yellow = 0xFFD83D;
    private const int Green = 0x3DBE5C;
    private const int Teal = 0x1FC2B8;
    private const int Sky = 0x45AEFF;
    private const int Purple = 0x9558E8;
    private const int Pink = 0xFF77B4;
    private const int Sand = 0xE6CC92;
    private const int Straw = 0xF5D77E;

    /// <summary>
    /// Sixteen looks, none with anything in hand. Hats go with HairUnderHat, as with the cap and
    /// the beanie, while bare heads get a full hairstyle such as Quiff or Bob. Stripes come after
    /// the shirt they lie on, and Front after its jacket. A new look added at the end leaves the
    /// positions of the others unchanged.
    /// </summary>
    public static IReadOnlyList<Mesh> Customers { get; } =
    [
        Extra(Peach, p => p.Face().Quiff(Chestnut).Shirt(Red).Trousers(Denim, White)),
        Extra(Fair, p => p.Face().Pigtails(Blond).Shirt(Pink).Skirt(Pink, White)),
        Extra(Deep, p => p.Face().Curls(Raven).Shirt(Yellow).Shorts(Teal, White)),
        Extra(Tan, p => p.Face().Bob(Raven).Bow(Red).Shirt(White).Stripes(Red).Skirt(Navy, Red)),
        Extra(Fair, p => p.Face().Spikes(Ginger).Jacket(Green).Front(White).Trousers(Navy, Orange)),
        Extra(Peach, p => p.Face().Bun(Silver).Glasses(Purple).Jacket(Purple).Skirt(0xC9A8F5, Leather)),
        Extra(Brown, p => p.Face().HairUnderHat(Raven).Cap(Sky, White, isBackwards: true).Shirt(Orange).Shorts(Navy, Sky)),
        Extra(Fair, p => p.Face().ShortHair(Ginger).Ponytail(Ginger).Shirt(Teal).Trousers(White, Pink)),
        Extra(Peach, p => p.Face().Shell(Silver, 1.1f, (58, -4, -40)).Moustache(White)
            .Jacket(0xC9793C).Front(White).Trousers(Navy, Ink)),
        Extra(Deep, p => p.Face().Bun(Raven).Bow(Yellow).Shirt(Orange).Skirt(Yellow, Red)),
        Extra(Fair, p => p.Face().HairUnderHat(Blond, isLong: true).Beanie(Teal, White).Jacket(Yellow).Trousers(Denim, Leather)),
        Extra(Tan, p => p.Face().ShortHair(Chestnut).Beard(Chestnut).Shirt(Sky).Stripes(White).Shorts(Sand, Leather)),
        Extra(Peach, p => p.Face().Bob(Pink).Jacket(Navy, sleeves: White).Skirt(Sky, White)),
        Extra(Brown, p => p.Face().ShortHair(Raven).Headphones(Red).Jacket(White).Trousers(Purple, Red)),
        Extra(Fair, p => p.Face().Quiff(Blond).Glasses(Navy).Jacket(Denim).Front(White).Tie(Red).Trousers(Navy, Leather)),
        Extra(Brown, p => p.Face().Pigtails(Chestnut).Shirt(Green).Apron(Denim).Shorts(Denim, Yellow)),
    ];

    /// <summary>
    /// Skull, Smile and Shades take the place of Face here. The skin tone is therefore written
    /// twice, once for Extra and once for Skull, and both must change together or head and body
    /// will differ. Shades and a cape are common to all three.
    /// </summary>
    public static IReadOnlyList<Mesh> Vips { get; } =
    [
        Extra(Peach, p => p.Skull(Peach).Smile().Shades(Gold).Moustache(White).HairUnderHat(Silver).TopHat(Ink, Gold)
            .Jacket(Gold, gloves: White).Front(White).Tie(Red).Trousers(Ink, Gold).Cape(Gold)),
        Extra(Fair, p => p.Skull(Fair).Smile().Shades(Pink).Bob(0xFFF0C0).Crown(0xFF3D8B)
            .Jacket(Gold, gloves: White).Skirt(Gold, Red).Scarf(White).Cape(0xE0307A)),
        Extra(Deep, p => p.Skull(Deep).Smile().Shades(Gold).HairUnderHat(Raven).TopHat(Gold, Purple)
            .Jacket(White).Front(Purple).Scarf(Gold).Trousers(White, Gold).Cape(Gold)),
    ];

    /// <summary>
    /// Unlike the customers, each visitor ends with something to carry: a camera, a balloon, a
    /// pennant or an ice cream.
    /// </summary>
    public static IReadOnlyList<Mesh> Visitors { get; } =
    [
        Extra(Peach, p => p.Face().HairUnderHat(Chestnut).SunHat(White, Sky).Shirt(Orange).Shorts(Sand, Leather).Camera()),
        Extra(Fair, p => p.Face().Pigtails(Ginger).Shirt(Yellow).Skirt(Sky, Red).Balloon(Red)),
        Extra(Deep, p => p.Face().HairUnderHat(Raven).Cap(Red, White).Shirt(White).Shorts(Denim, Red).Pennant(Green)),
        Extra(Tan, p => p.Face().HairUnderHat(Raven, isLong: true).SunHat(Straw, Pink).Shirt(Pink).Skirt(White, Pink).Camera()),
        Extra(Fair, p => p.Face().HairUnderHat(Blond).Cap(Green, Yellow).Shirt(Sky).Shorts(Navy, White).Balloon(Yellow)),
        Extra(Brown, p => p.Face().Bun(Raven).Shirt(Purple).Shorts(White, Teal).IceCream(Pink)),
        Extra(Peach, p => p.Face().HairUnderHat(Silver).Cap(Denim, White).Shirt(Teal).Shorts(White, Leather).Camera()),
        Extra(Tan, p => p.Face().Spikes(Chestnut).Shirt(Red).Stripes(White).Shorts(Denim, Yellow).Balloon(Sky)),
    ];
}
