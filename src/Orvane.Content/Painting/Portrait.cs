namespace Orvane.Content;

/// <summary>Makes icons out of models, so that the two always match.</summary>
public static class Portrait
{
    private const float NaturalSize = 128;

    /// <summary>The share of the picture that is kept clear on each side, for the outline.</summary>
    private const float Margin = 0.04f;

    /// <summary>A square, outlined picture of a mesh at rest, as large as fits.</summary>
    /// <param name="name">The sprite's name.</param>
    /// <param name="mesh">The model, which faces +Z.</param>
    /// <param name="yaw">Degrees that it is turned from facing the viewer, toward the viewer's right.</param>
    /// <param name="pitch">Degrees from which it is looked down on.</param>
    public static Sprite Of(string name, Mesh mesh, float yaw, float pitch = 14) =>
        new(name, new Vector2(NaturalSize), (width, height) =>
        {
            var view = Quaternion.Inverse(Rotations.Euler(pitch, 0, 0)) * Rotations.Yaw(180 - yaw);
            var raster = new PortraitRaster(width, height);
            raster.Draw(mesh.Geometry, view, Fit(mesh.Geometry, view));
            return raster.Develop();
        });

    /// <summary>Maps the model into a picture that runs from 0 to 1 across and down.</summary>
    private static Matrix4x4 Fit(Geometry geometry, Quaternion view)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in geometry.Vertices)
        {
            var seen = Vector3.Transform(vertex.Position, view);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        var scale = (1 - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        return Matrix4x4.CreateFromQuaternion(view)
            * Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(scale, -scale, scale)
            * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
    }
}
