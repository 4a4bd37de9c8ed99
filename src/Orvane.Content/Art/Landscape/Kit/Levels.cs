namespace Orvane.Content;

/// <summary>The heights at which flat things lie, far enough apart not to flicker and all below the pads.</summary>
internal static class Levels
{
    public const float DarkPatch = 0.004f;
    public const float LightPatch = 0.008f;
    public const float Fissure = 0.01f;
    public const float Verge = 0.012f;
    public const float Trail = 0.016f;
    public const float Shore = 0.02f;
    public const float Shallows = 0.024f;
    public const float Deeps = 0.028f;

    public const float Floor = 0.012f;
    public const float Hem = 0.018f;
    public const float Pile = 0.023f;
    public const float Motif = 0.028f;

    /// <summary>How far a figure lies above the motif that it is sewn on.</summary>
    public const float Stitch = 0.004f;
}
