namespace Orvane.Desktop;

/// <summary>A corner of a picture, a letter or a particle.</summary>
internal readonly record struct FlatVertex(Vector3 Position, Vector2 TexturePoint, Ink Ink);
