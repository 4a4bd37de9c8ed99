namespace Orvane.Desktop;

/// <summary>An eye and its lens.</summary>
internal readonly struct Viewpoint
{
    // Carries depth from the 0 to 1 of the standard projections to OpenGL's -1 to 1.
    private static readonly Matrix4x4 DepthRemap = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Matrix4x4 columns;

    public Viewpoint(Vector3 eye, Quaternion rotation, float fieldOfView, Vector2 pixelSize, float near)
    {
        var angle = float.DegreesToRadians(fieldOfView);
        (Eye, Rotation, PixelSize, FocalLength) = (eye, rotation, pixelSize, pixelSize.Y / 2 / MathF.Tan(angle / 2));
        Matrix = Matrix4x4.CreateTranslation(-eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, pixelSize.X / pixelSize.Y, near, Camera.Far)
            * DepthRemap;
        columns = Matrix4x4.Transpose(Matrix);
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Vector2 PixelSize { get; }

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 Matrix { get; }

    private float FocalLength { get; }

    /// <summary>How many pixels a world unit covers at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        FocalLength / MathF.Max(Vector4.Dot(new Vector4(point, 1), columns.W), Camera.Near);

    /// <summary>The direction through a point of the picture, whose corners are at plus and minus one.</summary>
    public Vector3 RayThrough(Vector2 point) =>
        Vector3.Transform(new Vector3(point * PixelSize / 2, FocalLength), Rotation).Direction();

    public bool Sees(in Box box) =>
        Reaches(box, columns.W + columns.X) && Reaches(box, columns.W - columns.X)
        && Reaches(box, columns.W + columns.Y) && Reaches(box, columns.W - columns.Y)
        && Reaches(box, columns.W - columns.Z);

    private static bool Reaches(in Box box, Vector4 plane) =>
        Vector4.Dot(plane, new Vector4(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.HalfSize) >= 0;
}
