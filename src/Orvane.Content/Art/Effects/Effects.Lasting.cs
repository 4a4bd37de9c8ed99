/*
 * Defines the effects that are not removed when they finish. Each template puts one ParticleEffect
 * on its node, fed by shared emitters from Emitters that are adjusted using "with". OnCue leaves
 * the effect idle until other code plays it, while Ambient starts it on creation. An emitter with
 * a Rate streams without end, and one with only a Burst fires once, so CleanBurst and Confetti end
 * by themselves although they stay on the node.
 */
using static Orvane.Content.Emitters;

namespace Orvane.Content;

// The effects that stay in the scene: most wait for the rules to play them, and the sparkles play by themselves.
public static partial class Effects
{
    /// <summary>Endless, over a dirty cage.</summary>
    public static Template Stink { get; } = OnCue(
        nameof(Stink),
        Fumes(ParticleSprites.Puff, 1.4f, [.. Palette(0x9A7B34, 0x9468B0, 0xA39A2A).Select(murk => murk.WithAlpha(0.85f))]),
        Fumes(ParticleSprites.Streamer, 1.1f, Palette(0x4F3A1C, 0x5B3A78)) with { Rate = 3, Speed = (0.9f, 1.3f) },
        Fumes(ParticleSprites.Fly, 0.55f, [Color.White]) with
        {
            Rate = 7,
            Lifetime = (0.6f, 1),
            Offset = new Vector3(0, 2, 0),
            Speed = (1.2f, 2.2f),
            Spread = 120,
            Growth = 1,
        });

    /// <summary>
    /// Rising sets neither Burst nor Rate, so each use has to choose one. Growth multiplies the
    /// starting size: the bubbles swell to 1.3 times theirs, the sparkles shrink to a fifth, and
    /// the shockwave goes from 2.75 to 11 wide.
    /// </summary>
    public static Template CleanBurst { get; } = OnCue(
        nameof(CleanBurst),
        Shockwave(11, 0x6BD8FF),
        Rising(ParticleSprites.Bubble, 2.4f, 0.95f, Palette(0xBDF0FF, 0xFFFFFF, 0xF3D5FF)) with
        {
            Burst = 26,
            Lifetime = (0.8f, 1.5f),
            Radius = (0.6f, 2.4f),
            OutwardSpeed = 1.5f,
            Drag = 1,
            Growth = 1.3f,
        },
        Rising(ParticleSprites.Sparkle, 2.8f, 1, [Color.White]) with { Burst = 14, Growth = 0.2f });

    /// <summary>
    /// Both showers are bursts, 98 pieces in all.
    /// </summary>
    public static Template Confetti { get; } = OnCue(
        nameof(Confetti),
        Shower(ParticleSprites.Paper, 80, 0.42f),
        Shower(ParticleSprites.Streamer, 18, 0.8f));

    /// <summary>Endless, leaving along -Z.</summary>
    public static Template Exhaust { get; } = OnCue(
        nameof(Exhaust),
        new Emitter
        {
            Sprite = ParticleSprites.Puff,
            Rate = 20,
            Lifetime = (0.4f, 0.65f),
            Size = (0.4f, 0.55f),
            Growth = 2.4f,
            Direction = -Vector3.UnitZ,
            Speed = (2, 3.2f),
            Spread = 16,
            Gravity = -2.5f,
            Drag = 2,
            Spin = 120,
            Colors = Palette(0xFFFFFF, 0xD5D8E2, 0xB4B8C6),
        });

    /// <summary>Endless, round a pad that is ready to be used.</summary>
    public static Template PadGlow { get; } = OnCue(nameof(PadGlow), Ripples(2.9f, 4.4f, 0xFFC21E), Glints(1.6f, 10, Golds));

    /// <summary>Endless, drawing the eye in to a drop zone.</summary>
    public static Template ZoneGlow { get; } = OnCue(
        nameof(ZoneGlow),
        Ripples(4.3f, 2.2f, 0x2ED0FF),
        Glints(2, 14, Palette(0x6BF0FF, 0xFFFFFF)) with { Radius = (1.9f, 2) });

    /// <summary>
    /// Glints start between 0.66 and 1.1 from the centre, since Rising takes 0.6 of the radius as
    /// its inner edge.
    /// </summary>
    public static Template ItemSparkle { get; } = Ambient(
        nameof(ItemSparkle), Glints(1.1f, 8, Palette(0xFFFFFF, 0xA8ECFF, 0xF3C0FF)));

    /// <summary>
    /// The offsets replace Rising's height of 0.3, which lifts the glints and the rarer stars off
    /// the ground.
    /// </summary>
    public static Template VipSparkle { get; } = Ambient(
        nameof(VipSparkle),
        Glints(1, 7, Golds) with { Offset = new Vector3(0, 0.8f, 0) },
        Glints(1, 1.5f, Golds) with { Sprite = ParticleSprites.Star, Offset = new Vector3(0, 1.3f, 0), Spin = 140 });

    /// <summary>
    /// Values set here replace those from Rising, so the inner radius is 0.8 and not 2.2 * 0.6 =
    /// 1.32. A caller's own "with" comes later still and wins over both, as the flies in Stink do.
    /// </summary>
    private static Emitter Fumes(Sprite sprite, float size, Color[] colours) => Rising(sprite, 2.2f, size, colours) with
    {
        Rate = 4,
        Lifetime = (1.5f, 2.1f),
        Offset = new Vector3(0, 1, 0),
        Radius = (0.8f, 2.2f),
        Speed = (0.5f, 0.9f),
        Growth = 1.4f,
    };

    /// <summary>
    /// Keeps Fountain's burst and party colours but throws wider, with half the gravity and more
    /// drag, so that light pieces flutter down.
    /// </summary>
    private static Emitter Shower(Sprite sprite, int count, float size) => Fountain(count, 15, Party) with
    {
        Sprite = sprite,
        Lifetime = (1.5f, 2.3f),
        Size = (size * 0.7f, size),
        Growth = 0.8f,
        Offset = new Vector3(0, 2, 0),
        Speed = (6, 17),
        Spread = 65,
        Gravity = 7,
        Drag = 3,
        Spin = 540,
    };

    /// <summary>
    /// Each run of the callback makes a new ParticleEffect over the same emitters, so treat those
    /// as shared and fixed.
    /// </summary>
    private static Template OnCue(string name, params Emitter[] emitters) =>
        new(name, node => node.Add(new ParticleEffect(emitters)));

    private static Template Ambient(string name, params Emitter[] emitters) =>
        new(name, node => node.Add(new ParticleEffect(emitters) { PlaysOnCreate = true }));
}
