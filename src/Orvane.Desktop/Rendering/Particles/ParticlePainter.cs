namespace Orvane.Desktop;

/// <summary>Keeps the particles and draws them, the youngest on top.</summary>
internal sealed class ParticlePainter(FlatBatch batch, SpriteStore sprites)
{
    // Particles are painted for this distance, so that one picture serves a whole flight.
    private const float UsualDistance = 18;

    private static readonly Quaternion Lying = Rotations.Euler(90, 0, 0);

    private readonly ParticleField field = new();

    /// <summary>Paints the pictures of an effect's particles now, rather than on the frame that first shows them.</summary>
    public void Ready(ParticleEffect effect, in Viewpoint view)
    {
        var pixelsPerUnit = PixelsPerUnit(view);
        var emitters = effect.Emitters;
        for (var i = 0; i < emitters.Count; i++)
            _ = Picture(emitters[i], pixelsPerUnit);
    }

    public void Draw(List<ParticleEffect> effects, in Viewpoint view)
    {
        field.Update(effects);
        var pixelsPerUnit = PixelsPerUnit(view);
        foreach (ref readonly var particle in field.Particles)
        {
            var (emitter, age) = (particle.Emitter, (float)(Time.Now - particle.BornAt));
            var (center, size) = (particle.PositionAt(age), particle.SizeAt(age));
            if (!view.Sees(Box.Around(center, size)))
                continue;

            var (texture, area) = Picture(emitter, pixelsPerUnit);
            var half = emitter.Sprite.Size / emitter.Sprite.LongerSide() * size / 2;
            var facing = emitter.IsFlat ? Lying : view.Rotation;
            var turn = facing * Rotations.About(Vector3.UnitZ, particle.Angle + particle.Spin * age);
            var (right, up) = (Vector3.Transform(Vector3.UnitX, turn) * half.X, Vector3.Transform(Vector3.UnitY, turn) * half.Y);
            var ink = Ink.Tinting(particle.ColorAt(age));
            if (!emitter.IsFlat)
            {
                // Slid along the line of sight, a puff looks the same but is not sliced by the ground that it stands on.
                var nearer = 1 - MathF.Min(size / 2 / Vector3.Distance(view.Eye, center), 0.5f);
                (center, right, up) = (Vector3.Lerp(view.Eye, center, nearer), right * nearer, up * nearer);
            }

            batch.Use(texture);
            batch.Add(
            [
                new FlatVertex(center - right - up, area.Min, ink),
                new FlatVertex(center - right + up, area.Min with { Y = area.Max.Y }, ink),
                new FlatVertex(center + right + up, area.Max, ink),
                new FlatVertex(center + right - up, area.Max with { Y = area.Min.Y }, ink),
            ]);
        }
    }

    private static float PixelsPerUnit(in Viewpoint view) => view.PixelsPerUnitAt(view.Eye + view.RayThrough(default) * UsualDistance);

    private Region Picture(Emitter emitter, float pixelsPerUnit)
    {
        var pixels = emitter.Size.Max * MathF.Max(emitter.Growth, 1) * pixelsPerUnit;
        return sprites.Get(emitter.Sprite, pixels, pixels);
    }
}
