namespace Orvane.Desktop;

/// <summary>
/// A picture's place in a texture. The area's Min is the picture's bottom left corner, and its Max the top right.
/// </summary>
internal readonly record struct Region(Texture Texture, Rect Area);
