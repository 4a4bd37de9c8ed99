using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>The particles in the air. They live in the world, on game time, and outlast the effects that released them.</summary>
internal sealed class ParticleField
{
    private const int MostParticles = 4000;

    // Stepping round by this angle spreads any number of particles evenly, where chance leaves clumps and gaps.
    private const float GoldenAngle = 137.5f;

    private readonly Random random = new(1);
    private readonly List<Particle> particles = [];

    // The start time of each effect that was in view at the last update, and at this one.
    private Dictionary<ParticleEffect, double> known = [];
    private Dictionary<ParticleEffect, double> seen = [];
    private Run? run;
    private double updatedAt;
    private float bearing;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>
    /// Releases what the effects owe. One that has just come into view is filled in as if it had been watched all along.
    /// </summary>
    public void Update(List<ParticleEffect> effects)
    {
        if (run != Run.Current)
            particles.Clear();
        run = Run.Current;
        particles.RemoveAll(static particle => Time.Now >= particle.BornAt + particle.Lifetime);
        foreach (var effect in effects)
        {
            var isNew = !known.TryGetValue(effect, out var startTime) || startTime != effect.StartTime;
            seen[effect] = effect.StartTime;
            for (var i = 0; i < effect.Emitters.Count; i++)
                Release(effect, effect.Emitters[i], isNew);
        }

        (known, seen, updatedAt) = (seen, known, Time.Now);
        seen.Clear();
    }

    private void Release(ParticleEffect effect, Emitter emitter, bool isNew)
    {
        var start = effect.StartTime;
        var oldestAlive = Time.Now - emitter.Lifetime.Max;
        for (var i = 0; isNew && start > oldestAlive && i < emitter.Burst; i++)
            Add(effect.Node, emitter, start);
        if (!effect.IsPlaying || emitter.Rate <= 0)
            return;
        var since = Math.Max(isNew ? start : updatedAt, oldestAlive);
        for (var count = Math.Ceiling((since - start) * emitter.Rate); count < (Time.Now - start) * emitter.Rate; count++)
            Add(effect.Node, emitter, start + count / emitter.Rate);
    }

    private void Add(Node node, Emitter emitter, double bornAt)
    {
        if (particles.Count >= MostParticles)
            return;
        bearing = Rotations.Wrap(bearing + GoldenAngle);
        var outwards = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(bearing + Within(10)));
        var stray = Rotations.Euler(0, 0, Within(180)) * Rotations.Yaw(emitter.Spread * MathF.Sqrt(random.NextSingle()));
        var heading = Vector3.Transform(Vector3.UnitZ, node.Rotation * Rotations.Look(emitter.Direction) * stray);
        particles.Add(new Particle(
            emitter,
            bornAt,
            Between(emitter.Lifetime),
            node.ToWorld(emitter.Offset) + outwards * Between(emitter.Radius),
            heading * Between(emitter.Speed) + outwards * emitter.OutwardSpeed,
            Between(emitter.Size),
            emitter.Spin == 0 ? 0 : Within(180),
            Within(emitter.Spin),
            emitter.Colors[random.Next(emitter.Colors.Count)]));
    }

    private float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    private float Within(float extent) => Between((-extent, extent));
}
