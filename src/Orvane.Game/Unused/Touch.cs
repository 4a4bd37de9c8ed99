namespace Orvane;

/// <summary>Where the finger is.</summary>
public static class Touch
{
    /// <summary>Zero while the screen is not touched.</summary>
    public static Vector3 GetPosition() => Input.Current.IsTouching ? new Vector3(Input.Current.Pointer, 0) : Vector3.Zero;
}
