/*
 * Draws the icons for controls and status as static fields, handing Sticker.Sprite a function that
 * builds the picture on a grid of roughly 100 by 100. The private helpers take a Sticker, add
 * shapes and return it, so they work both as a whole icon and as a step in a longer chain. Helpers
 * with only a Sticker parameter can go straight to Place, while those that also take a colour need
 * a lambda. The other parts of the class reuse Claw, GreenPlus, UpArrow and Stopwatch, so a change
 * to one of these alters several icons. No sprite field reads another, which keeps the order of
 * static initialisation irrelevant.
 */
using static Orvane.Content.Outlines;
using static Orvane.Content.Palette;

namespace Orvane.Content;

public static partial class Icons
{
    private const string Tick = "M16 54L40 77L85 24";
    /// <summary>
    /// Close uses this cross at full size and CrossBubble shrinks it to 0.58, so moving its ends
    /// changes both.
    /// </summary>
    private const string Saltire = "M22 22L78 78M78 22L22 78";

    public static readonly Sprite Check = Sticker.Sprite("Check", s => s.Rod(Tick, 22, Green));
    public static readonly Sprite Close = Sticker.Sprite("Close", s => s.Rod(Saltire, 22, Snow));
    public static readonly Sprite Lock = Sticker.Sprite("Lock", s => Padlock(s));
    public static readonly Sprite Upgrade = Sticker.Sprite("Upgrade", s => UpArrow(s));
    public static readonly Sprite Back = Sticker.Sprite("Back", s => s.Rod("M66 14L30 50L66 86", 22, Snow));
    public static readonly Sprite Clock = Sticker.Sprite("Clock", s => Stopwatch(s));

    public static readonly Sprite AdvertPlay = Sticker.Sprite("AdvertPlay", s => s
        .Part(Box(5, 14, 90, 74, 14), Snow)
        .Patch("M19 14H31L23 31H11ZM44 14H56L48 31H36ZM69 14H81L73 31H61Z", Ink).Line("M5 31H95", 3, Ink)
        .Part("M40 44L66 58L40 72Z", Orange, 2.5f));

    public static readonly Sprite Loading = Sticker.Sprite("Loading", s =>
    {
        // The eight dots are 45 apart, from 0 to 315. They grow from radius 5 to 11.3 and blend
        // from Steel to Snow, since i / 7f reaches 1 on the last. The lambda captures i itself, so
        // the sizes hold only if Place runs it before the loop moves on.
        for (var i = 0; i < 8; i++)
            s.Place(dot => dot.Part(Circle(50, 14, 5 + i * 0.9f), Color.Lerp(Steel, Snow, i / 7f)), 50, 50, 1, i * 45);
    });

    public static readonly Sprite Settings = Sticker.Sprite("Settings", s => s
        .Part(Cog(50, 50, 43, 32, 8), Steel.Lighter(0.4f), 3).Part(Circle(50, 50, 16), Slate));

    /// <summary>
    /// The rows sit at about 38, 57 and 75; the third has an open circle and a shorter line in
    /// place of a tick, so it reads as still to do.
    /// </summary>
    public static readonly Sprite Tasks = Sticker.Sprite("Tasks", s => s
        .Part(Box(13, 10, 74, 87, 10), Wood).Part(Box(21, 20, 58, 68, 4), Snow).Part(Box(33, 3, 34, 19, 6), Steel)
        .Line("M28 38L33 43L41 32M28 57L33 62L41 51", 5, Green.Shaded(0.2f)).Line(Circle(34, 75, 4), 3, Steel)
        .Line("M49 38H71M49 57H71M49 75H65", 5, Slate));

    /// <summary>
    /// The red header repeats the card's edges, 8 to 92, its top at 14 and its corner of 12. Change
    /// the two together or the white card shows at the corners.
    /// </summary>
    public static readonly Sprite Calendar = Sticker.Sprite("Calendar", s => s
        .Part(Box(8, 14, 84, 80, 12), Snow).Part("M8 38V26Q8 14 20 14H80Q92 14 92 26V38Z", Red)
        .Rod("M30 7V22M70 7V22", 8, Steel).Place(GoldStar, 50, 64, 0.45f));

    public static readonly Sprite Shop = Sticker.Sprite("Shop", s =>
    {
        s.Part(Box(13, 40, 74, 54, 5), Cream).Part(Box(22, 60, 22, 34, 3), Wood).Part(Box(53, 60, 26, 21, 3), Sky);
        // The five awning strips are 14 wide at the top and 18 at the bottom, so they fan out: the
        // first runs from 15-29 down to 5-23, the last from 71-85 down to 77-95. The arc rounds
        // off the lower end. Results of Part are dropped here, so the shapes must gather in s
        // itself.
        for (var i = 0; i < 5; i++)
            s.Part($"M{15 + i * 14} 10h14L{23 + i * 18} 40v3a9 9 0 0 1 -18 0v-3Z", i % 2 == 0 ? Red : Snow);
    });

    public static readonly Sprite Skins = Sticker.Sprite("Skins", s => s
        .Part("M34 12Q50 24 66 12L96 30L86 51L75 46V90H25V46L14 51L4 30Z", Teal, 1)
        .Rod("M35 13Q50 32 65 13", 6, Snow).Place(GoldStar, 50, 56, 0.33f).Shine("M13 32L27 23"));

    /// <summary>
    /// Pages and bookmark come before the cover, whose lower edge at 78 leaves only the strip of
    /// pages down to 95 in view.
    /// </summary>
    public static readonly Sprite Book = Sticker.Sprite("Book", s => s
        .Part(Box(14, 60, 72, 35, 10), Cream).Line("M26 87H84", 2, Wood).Part("M60 78H73V99L66.5 94L60 99Z", Gold)
        .Part("M14 84V16Q14 5 25 5H82Q87 5 87 10V78H25Q16 78 14 84Z", Red).Line("M27 7V76", 3, Red.Shaded(0.7f))
        .Place(Claw, 57, 41, 0.52f));

    public static readonly Sprite Footprint = Sticker.Sprite("Footprint", s => Claw(s));

    public static readonly Sprite BadgeDot = Sticker.Sprite("BadgeDot", s =>
        Exclaim(s.Part(Circle(50, 50, 46), Red), 50, Color.White));

    /// <summary>A hand whose fingertip is at the top, a little left of the middle.</summary>
    public static readonly Sprite Finger = Sticker.Sprite("Finger", s => s
        .Part("M32 12C32 0 49 0 49 12V36C52 29 62 31 63 39C67 33 76 36 76 44C81 40 89 43 89 51V64Q89 78 80 86H42"
            + "Q30 76 14 56C8 46 20 40 27 49L32 55Z", Snow)
        .Line("M49 36V50M63 39V52M76 44V54", 2.5f, Ink).Part(Box(38, 83, 46, 14, 5), Blue));

    public static readonly Sprite Bubble = Sticker.Sprite("Bubble", s => Speech(s, Snow));
    /// <summary>
    /// 42 is the middle of the bubble's body, which spans 4 to 80; the tail below is not counted.
    /// CrossBubble centres on the same height.
    /// </summary>
    public static readonly Sprite ExclamationBubble = Sticker.Sprite("ExclamationBubble", s => Exclaim(Speech(s, Gold), 42, Ink));

    public static readonly Sprite CrossBubble = Sticker.Sprite("CrossBubble", s =>
        Speech(s, Snow).Place(cross => cross.Rod(Saltire, 24, Red), 50, 42, 0.58f));

    public static readonly Sprite MusicOn = Sticker.Sprite("MusicOn", s => Quavers(s, Snow));
    public static readonly Sprite MusicOff = Sticker.Sprite("MusicOff", s => StrikeOut(Quavers(s, Grey)));

    public static readonly Sprite SoundOn = Sticker.Sprite("SoundOn", s =>
        Speaker(s, Snow).Rod("M67 36Q76 50 67 64M80 22Q100 50 80 78", 7, Snow));

    /// <summary>
    /// Without the sound waves the speaker would sit to the left, as it only spans 8 to 52, so it
    /// is placed at 66.
    /// </summary>
    public static readonly Sprite SoundOff = Sticker.Sprite("SoundOff", s =>
        StrikeOut(s.Place(part => Speaker(part, Grey), 66, 50, 1)));

    public static readonly Sprite VibrationOn = Sticker.Sprite("VibrationOn", s =>
        Phone(s, Snow).Rod("M14 28L7 39L15 50L7 61L14 72M86 28L93 39L85 50L93 61L86 72", 5, Snow));

    public static readonly Sprite VibrationOff = Sticker.Sprite("VibrationOff", s => StrikeOut(Phone(s, Grey)));

    /// <summary>
    /// The white oval reaches 45 from the middle, 43 plus half its line. The Ink ring covers 44 to
    /// 48 and goes on last, so the white does not break the outline.
    /// </summary>
    public static readonly Sprite Globe = Sticker.Sprite("Globe", s => s
        .Part(Circle(50, 50, 45), Blue)
        .Line(Oval(50, 50, 20, 43) + "M7 50H93M16 26Q50 36 84 26M16 74Q50 64 84 74", 4, Color.White)
        .Line(Circle(50, 50, 46), 4, Ink));

    /// <summary>
    /// The arrow starts at 36, inside the doorway, and ends at 95, well past the frame's edge at
    /// 62.
    /// </summary>
    public static readonly Sprite Exit = Sticker.Sprite("Exit", s => s
        .Part(Box(8, 6, 54, 88, 7), Wood).Part(Box(17, 15, 36, 79, 3), Slate)
        .Part("M95 54L70 31V44H36V64H70V77Z", Green, 2));

    private static Sticker GreenPlus(Sticker s) => s.Rod("M50 16V84M16 50H84", 27, Green);

    private static Sticker UpArrow(Sticker s) => s.Part("M50 8L88 50H66V92H34V50H12Z", Green, 3).Shine("M27 43L48 20");

    /// <summary>
    /// The shackle goes first, so that the body, which starts at 42, covers its ends at 46.
    /// </summary>
    private static Sticker Padlock(Sticker s) => s
        .Rod("M30 46V30C30 3 70 3 70 30V46", 12, Steel).Part(Box(14, 42, 72, 54, 13), Gold)
        .Patch(Circle(50, 63, 8) + Box(46, 64, 8, 18, 3), Ink).Shine("M22 64V55Q22 50 28 50");

    /// <summary>
    /// The two hands are one line bent at the middle of the dial, 50, 57, where the red hub hides
    /// the bend.
    /// </summary>
    private static Sticker Stopwatch(Sticker s) => s
        .Rod("M50 18V8M41 7H59", 8, Steel).Part(Circle(50, 57, 40), Blue).Part(Circle(50, 57, 29), Snow)
        .Line("M50 38V57L63 65", 6, Ink).Patch(Circle(50, 57, 5), Red);

    private static Sticker Claw(Sticker s) => s.Part(
        "M50 4Q64 24 60 50Q72 32 91 26Q90 54 70 74Q66 95 50 95Q34 95 30 74Q10 54 9 26Q28 32 40 50Q36 24 50 4Z", Gold, 1);

    private static Sticker Speech(Sticker s, Color color) =>
        s.Part("M32 4H68Q92 4 92 28V56Q92 80 68 80H63L50 97L37 80H32Q8 80 8 56V28Q8 4 32 4Z", color);

    /// <summary>
    /// Puts a bar from y - 21 to y + 2 and a dot at y + 21. For 50 that is a bar from 29 to 52 and
    /// a dot reaching from 63 to 79.
    /// </summary>
    private static Sticker Exclaim(Sticker s, float y, Color color) =>
        s.Line($"M50 {y - 21}V{y + 2}", 14, color).Patch(Circle(50, y + 21, 8), color);

    /// <summary>
    /// The beam, stems and note heads are joined into one path, so they become a single part.
    /// </summary>
    private static Sticker Quavers(Sticker s, Color color) =>
        s.Part("M32 18L86 7V70H77V30L41 37V80H32Z" + Oval(25, 80, 16, 13) + Oval(70, 70, 16, 13), color, 1);

    private static Sticker Speaker(Sticker s, Color color) => s.Part("M8 37H25L52 14V86L25 63H8Z", color, 3);

    private static Sticker Phone(Sticker s, Color color) =>
        s.Part(Box(27, 7, 46, 86, 10), color).Patch(Box(33, 16, 34, 58, 3) + Circle(50, 82, 3.5f), Slate);

    /// <summary>
    /// Call it on the finished picture, as the bar has to lie over the symbol it crosses out.
    /// </summary>
    private static Sticker StrikeOut(Sticker s) => s.Rod("M14 14L86 86", 11, Red);
}
