/*
 * Defines the effects that mark a single event, such as a cage appearing or an upgrade. Each
 * property combines emitters from Emitters and hands them to OneShot, which makes the effect start
 * on creation and destroy its node at the end. Every emitter here fires a Burst and none sets a
 * Rate, which is what gives the effect an end; keep to that when adding one.
 */
using static Orvane.Content.Emitters;

namespace Orvane.Content;

/// <summary>The particle effects, each on the root of its template. These play when made, and then remove themselves.</summary>
public static partial class Effects
{
    /// <summary>A sale cage appears.</summary>
    public static Template Smoke { get; } = OneShot(
        nameof(Smoke),
        Dust(radius: 2.6f, count: 22, size: 2.1f),
        Dust(radius: 1.2f, count: 6, size: 2.4f) with { Speed = (5, 8), OutwardSpeed = 1.5f },
        Fountain(8, 10, Golds));

    /// <summary>The showcase cage appears.</summary>
    public static Template BigSmoke { get; } = OneShot(
        nameof(BigSmoke),
        Dust(radius: 5, count: 30, size: 2.8f) with { Lifetime = (0.9f, 1.3f) },
        Dust(radius: 2.4f, count: 8, size: 3.2f) with { Speed = (6, 10), OutwardSpeed = 2 },
        Fountain(16, 13, Golds) with { Radius = (0, 3) });

    /// <summary>
    /// Rising has no Burst of its own, so both uses must give one. The ring starts at a quarter of
    /// its width and grows fourfold, here from 3 to 12.
    /// </summary>
    public static Template CageUpgrade { get; } = OneShot(
        nameof(CageUpgrade),
        Shockwave(12, 0xFFC21E),
        Rising(ParticleSprites.Chevrons, 3, 1.5f, Golds) with { Burst = 9, Speed = (3, 5.5f) },
        Rising(ParticleSprites.Sparkle, 3.2f, 0.8f, [Color.White]) with { Burst = 18 },
        Fountain(14, 12, Golds));

    /// <summary>
    /// The Radius scatters the stars' starting points up to 2 from the centre.
    /// </summary>
    public static Template GateUnlock { get; } = OneShot(
        nameof(GateUnlock),
        Shockwave(8, 0xFFFFFF),
        Dust(radius: 1.8f, count: 12, size: 1.7f),
        Fountain(26, 13, Party) with { Radius = (0, 2) });

    /// <summary>
    /// The dust rolls out at 8 in place of Dust's usual 5, and the sparks spread over 65 in place
    /// of 40.
    /// </summary>
    public static Template VehicleUnlock { get; } = OneShot(
        nameof(VehicleUnlock),
        Shockwave(8, 0xFF9A2E),
        Dust(radius: 1.5f, count: 14, size: 1.7f) with { OutwardSpeed = 8, Colors = Palette(0xFFE2B0, 0xFFFFFF) },
        Fountain(24, 12, Palette(0xFF9A2E, 0xFFEE88, 0xFF5A3C)) with { Sprite = ParticleSprites.Sparkle, Spread = 65 });

    /// <summary>Small, since the camera is close and has one second in which to show the new face.</summary>
    public static Template Hire { get; } = OneShot(
        nameof(Hire),
        Dust(radius: 0.5f, count: 11, size: 0.55f),
        Rising(ParticleSprites.Heart, 1.5f, 0.4f, Palette(0xFF4D6A, 0xFF8FB8)) with { Burst = 9, Growth = 1.1f },
        Fountain(8, 8, Golds) with { Size = (0.25f, 0.45f) });

    /// <summary>
    /// The ring grows from 1.375 to 5.5, less than half as wide as the one for a cage.
    /// </summary>
    public static Template StaffUpgrade { get; } = OneShot(
        nameof(StaffUpgrade),
        Shockwave(5.5f, 0x3DDC6C),
        Rising(ParticleSprites.Chevrons, 1.5f, 1.1f, Palette(0x5CF070, 0xB8FF6B)) with { Burst = 7, Speed = (2, 4.5f) },
        Rising(ParticleSprites.Sparkle, 1.8f, 0.7f, [Color.White]) with { Burst = 10 });

    /// <summary>
    /// DestroysNode takes the whole node away, so the template must hold nothing that should
    /// outlive the effect.
    /// </summary>
    private static Template OneShot(string name, params Emitter[] emitters) =>
        new(name, node => node.Add(new ParticleEffect(emitters) { PlaysOnCreate = true, DestroysNode = true }));
}
