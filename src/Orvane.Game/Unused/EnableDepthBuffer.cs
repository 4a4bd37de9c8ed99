namespace Orvane;

/// <summary>Makes the camera on its node keep the picture's depth.</summary>
public sealed class EnableDepthBuffer : Component
{
    protected override void OnLateUpdate() => Node.Get<Camera>().KeepsDepth = true;
}
