/*
 * Draws the icons for park work, upgrades and equipment, largely by combining smaller drawings.
 * Bolt, Boot, Catcher and Ranger are defined here, while Backpack, Note, Bundle, Claw, GreenPlus,
 * UpArrow and Stopwatch come from the other parts of the class. An upgrade icon usually places its
 * subject slightly shrunk and then a small badge near a corner. Later shapes cover the loose ends
 * of earlier ones, so reordering a chain can expose joins.
 */
using static Orvane.Content.Outlines;
using static Orvane.Content.Palette;

namespace Orvane.Content;

public static partial class Icons
{
    /// <summary>
    /// The broom is drawn upright and then turned by 35 as one piece, which keeps its coordinates
    /// simple. The red band hides the gap between the handle, ending at 52, and the bristles,
    /// starting at 56. The glints are added outside Place, so they stay level.
    /// </summary>
    public static readonly Sprite Broom = Sticker.Sprite("Broom", s => s
        .Place(broom => broom
            .Rod("M50 -4V52", 9, Wood).Part("M37 56H63Q76 76 77 98Q50 106 23 98Q24 76 37 56Z", Gold)
            .Line("M38 80L36 98M50 78V100M62 80L64 98", 2.5f, Wood.Shaded(0.3f))
            .Part(Box(33, 50, 34, 13, 5), Red), 52, 48, 0.98f, 35)
        .Part(Glint(20, 24, 14) + Glint(84, 72, 11), Sky));

    /// <summary>
    /// The thick cream rim is added after the leaves and the sack to cover the line where they
    /// meet.
    /// </summary>
    public static readonly Sprite Feed = Sticker.Sprite("Feed", s => s
        .Part("M34 32Q14 22 20 6Q38 8 42 30ZM44 30Q38 10 52 2Q64 14 56 30ZM58 32Q62 10 82 8Q84 26 66 34Z", Green)
        .Part("M22 36C8 60 8 82 16 90Q50 101 84 90C92 82 92 60 78 36Z", Sand.Shaded(0.15f))
        .Rod("M23 35Q50 41 77 35", 13, Cream)
        .Part("M35 80Q30 56 66 54Q70 84 35 80Z", Green).Line("M32 84L54 65", 3, Green.Shaded(0.9f)));

    /// <summary>
    /// The lid spans 17 to 32, so it covers both the feet of the handle at 18 and the top edge of
    /// the body at 30.
    /// </summary>
    public static readonly Sprite Bin = Sticker.Sprite("Bin", s => s
        .Rod("M39 18V8H61V18", 6, Steel).Part("M20 30H80L74 93H26Z", Teal, 2).Part(Box(10, 17, 80, 15, 6), Teal.Lighter(0.3f))
        .Line("M35 44L37 81M50 44V81M65 44L63 81", 5, Teal.Shaded(0.8f)));

    /// <summary>
    /// The claw goes in before the bars so that it looks caged. The bars run from 22 to 82, and the
    /// two beams, added last, overlap their ends by 4.
    /// </summary>
    public static readonly Sprite Cage = Sticker.Sprite("Cage", s => s
        .Part(Box(12, 20, 76, 64, 2), Slate).Place(Claw, 50, 52, 0.5f).Rod("M14 22V82M38 22V82M62 22V82M86 22V82", 6, Steel)
        .Part(Box(5, 78, 90, 16, 5) + Box(5, 10, 90, 16, 5), Wood).Shine("M13 15H40", 3));

    public static readonly Sprite Capacity = Sticker.Sprite("Capacity", s =>
        s.Place(Backpack, 45, 48, 0.92f).Place(GreenPlus, 77, 76, 0.46f));

    public static readonly Sprite Speed = Sticker.Sprite("Speed", s =>
        s.Rod("M5 34H22M3 50H16M7 66H14", 6, Sky).Place(Boot, 58, 52, 0.86f, 10));

    public static readonly Sprite Jump = Sticker.Sprite("Jump", s =>
        s.Rod("M28 64L58 72L28 81L58 88", 6, Steel).Rod("M22 94H64", 7, Slate).Place(Boot, 46, 34, 0.74f, -10)
            .Place(UpArrow, 82, 72, 0.36f));

    public static readonly Sprite HireWorker = Sticker.Sprite("HireWorker", s =>
        s.Place(Ranger, 44, 48, 0.92f).Place(GreenPlus, 78, 76, 0.46f));

    public static readonly Sprite Net = Sticker.Sprite("Net", s => Catcher(s));

    /// <summary>
    /// Matches CaptureSpeedUp except for the badge, a stopwatch here and a bolt there. Keep the two
    /// Catcher placements alike.
    /// </summary>
    public static readonly Sprite CaptureSpeed = Sticker.Sprite("CaptureSpeed", s =>
        s.Place(Catcher, 47, 48, 0.95f).Place(Stopwatch, 74, 74, 0.5f));

    public static readonly Sprite CashBoost = Sticker.Sprite("CashBoost", s => s
        .Place(Note, 44, 36, 0.78f, -32).Place(Bundle, 50, 62, 0.86f, -8).Place(Bolt, 80, 30, 0.52f));

    /// <summary>
    /// The gold disc reaches about 67 on the diagonal, so it covers the start of the handle at 64.
    /// The sky disc on top leaves a gold rim 10 wide.
    /// </summary>
    public static readonly Sprite SearchRangeIncrease = Sticker.Sprite("SearchRangeIncrease", s => s
        .Rod("M64 64L88 88", 15, Red).Part(Circle(41, 41, 37), Gold).Part(Circle(41, 41, 27), Sky)
        .Place(Claw, 42, 42, 0.38f).Shine("M20 37Q22 24 34 20"));

    public static readonly Sprite CaptureSpeedUp = Sticker.Sprite("CaptureSpeedUp", s =>
        s.Place(Catcher, 47, 48, 0.95f).Place(Bolt, 76, 70, 0.58f));

    public static readonly Sprite MovementSpeedUp = Sticker.Sprite("MovementSpeedUp", s => s
        .Place(Boot, 56, 58, 0.86f, 10)
        .Part("M46 52Q46 22 4 12Q3 26 14 31Q6 32 7 35Q10 45 23 45Q18 48 20 51Q30 62 46 52Z", Snow).Place(Bolt, 82, 24, 0.44f));

    /// <summary>
    /// The post runs from 24 to 40, tucked behind the display, which ends at 28, and the body,
    /// which begins at 39.
    /// </summary>
    public static readonly Sprite Register = Sticker.Sprite("Register", s => s
        .Rod("M64 24V40", 8, Steel).Part(Box(44, 6, 42, 22, 5), Slate).Patch(Box(50, 11, 30, 10, 2), Green.Lighter(0.4f))
        .Part(Box(21, 20, 17, 22, 1), Snow).Part("M19 39H81L89 72H11Z", Red, 2)
        .Line("M29 48H33M47 48H52M66 48H70M26 61H31M47 61H52M68 61H73", 7, Cream)
        .Part(Box(6, 72, 88, 22, 5), Steel).Line("M42 82H58", 5, Ink));

    /// <summary>
    /// Drawn level and then tilted by -22 as a whole, so the wheels can share one height.
    /// </summary>
    public static readonly Sprite Skateboard = Sticker.Sprite("Skateboard", s => s.Place(board => board
        .Rod("M27 52V62M73 52V62", 7, Steel).Part(Circle(27, 68, 11) + Circle(73, 68, 11), Gold)
        .Patch(Circle(27, 67, 3.5f) + Circle(73, 67, 3.5f), Ink)
        .Rod("M3 35Q10 46 22 46H78Q90 46 97 35", 14, Red).Line("M36 44H64", 5, Cream), 51, 48, 0.88f, -22));

    /// <summary>
    /// The spokes end about 36 from the middle, under the rim, which covers 32.5 to 45.5. The hub
    /// then hides the point where they meet.
    /// </summary>
    public static readonly Sprite SteeringWheel = Sticker.Sprite("SteeringWheel", s => s
        .Rod("M14 46L50 52L86 46M50 52V86", 12, Steel).Rod(Circle(50, 50, 39), 13, Red).Part(Circle(50, 52, 14), Gold)
        .Shine("M17 32Q24 18 38 13", 3));

    /// <summary>
    /// The frame is 15 thick and centred on 14 and 86, so its inner edges at 21.5 and 78.5 cover
    /// the sides of the doors at 18 and 82. The Ink line splits the doors, with a knob 8 to either
    /// side.
    /// </summary>
    public static readonly Sprite Gate = Sticker.Sprite("Gate", s => s
        .Part("M18 94V44C18 10 82 10 82 44V94Z", Wood).Line("M34 28V92M66 28V92", 2, Wood.Shaded(0.7f))
        .Line("M50 20V94", 3.5f, Ink)
        .Rod("M14 90V44C14 0 86 0 86 44V90", 15, Steel).Part(Circle(42, 62, 4) + Circle(58, 62, 4), Gold));

    /// <summary>
    /// The upper skull comes after the teeth and reaches down to 57, which covers their flat tops
    /// at 56.
    /// </summary>
    public static readonly Sprite Skull = Sticker.Sprite("Skull", s => s
        .Part("M12 56L34 70H84Q86 86 70 87H32Q12 82 12 56Z", Cream)
        .Part("M46 56L51 68L57 56ZM61 56L66 68L72 56ZM76 56L82 69L88 56Z", Snow)
        .Part("M6 42C6 10 42 8 56 22L84 28Q96 32 95 46Q95 57 86 57H42Q36 66 22 66Q6 62 6 42Z", Cream)
        .Patch("M24 28L46 35Q45 47 34 47Q22 45 24 28Z" + Oval(83, 38, 4, 3) + Oval(61, 40, 7, 5), Ink)
        .Patch(Circle(35, 39, 3.5f), Red));

    private static Sticker Bolt(Sticker s) => s.Part("M62 4L18 56H44L36 96L84 40H56Z", Gold, 2);

    /// <summary>
    /// The sole is added late because it covers the bottom edge of the red upper and of the white
    /// toe, both at 72.
    /// </summary>
    private static Sticker Boot(Sticker s) => s
        .Part("M14 18Q30 28 46 16Q52 42 74 48Q95 52 95 72H10Q8 44 14 18Z", Red, 1)
        .Line("M43 36L52 31M50 46L59 40", 4.5f, Color.White).Part("M72 48Q95 52 95 72H66Q64 56 72 48Z", Snow)
        .Part(Box(6, 68, 92, 15, 7), Snow).Patch(Circle(27, 48, 7), Gold);

    /// <summary>
    /// The mouth of the net climbs from 34, 32 to 90, 20, a slope of about 12 degrees. The hoop is
    /// drawn level and turned by -12 to lie along it, so change the two together.
    /// </summary>
    private static Sticker Catcher(Sticker s) => s
        .Rod("M7 92L33 36", 9, Wood).Part("M34 32C40 60 62 84 78 78C94 70 94 44 90 20Z", Snow)
        .Line("M46 42Q56 66 72 77M62 40Q68 60 82 72M78 34Q82 50 87 61M44 54Q72 54 91 38M55 68Q76 68 90 54", 2.2f, Slate)
        .Place(hoop => hoop.Part(Oval(50, 50, 30, 14), Sky).Rod(Oval(50, 50, 30, 14), 7, Orange), 61, 25, 1, -12);

    /// <summary>
    /// The shoulders come first, so the head, which reaches down to 73, overlaps their top at 66
    /// and needs no neck.
    /// </summary>
    private static Sticker Bust(Sticker s, Color shirt) => s
        .Part("M14 95Q14 66 50 66Q86 66 86 95Z", shirt, 1).Part(Oval(50, 46, 26, 27), Color.Hex(0xFFC79A))
        .Patch(Oval(40, 48, 3.2f, 4.4f) + Oval(60, 48, 3.2f, 4.4f), Ink).Line("M43 59Q50 65 57 59", 3, Ink);

    /// <summary>
    /// The hat is fitted to Bust: its base is as wide as the head, 24 to 76, and the brim at 33
    /// stays clear of the eyes at 48.
    /// </summary>
    private static Sticker Ranger(Sticker s) => Bust(s, Teal)
        .Part("M24 32C22 -3 78 -3 76 32Z", Gold).Rod("M15 33H85", 8, Gold).Shine("M34 21Q36 13 45 11", 3);
}
