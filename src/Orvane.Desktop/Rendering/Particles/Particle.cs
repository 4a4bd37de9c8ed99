namespace Orvane.Desktop;

/// <summary>A particle as it was born. Where it is later follows from its age alone, however seldom it is drawn.</summary>
internal readonly record struct Particle(
    Emitter Emitter, double BornAt, float Lifetime, Vector3 Origin, Vector3 Velocity,
    float Size, float Angle, float Spin, Color Color)
{
    private const float FadeIn = 0.1f;
    private const float FadeOut = 0.35f;

    public Vector3 PositionAt(float age)
    {
        var drag = Emitter.Drag;
        var coasted = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        var fallen = drag > 0 ? (age - coasted) / drag : age * age / 2;
        return (Origin + Velocity * coasted).Raised(-Emitter.Gravity * fallen);
    }

    public float SizeAt(float age) => Size * float.Lerp(1, Emitter.Growth, age / Lifetime);

    public Color ColorAt(float age) =>
        Color.WithAlpha(Color.A * Math.Clamp(MathF.Min(age / Lifetime / FadeIn, (1 - age / Lifetime) / FadeOut), 0, 1));
}
