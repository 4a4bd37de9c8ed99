namespace Orvane;

/// <summary>Keeps its node turned as the camera is.</summary>
public sealed class BillBoard : Component
{
    protected override void OnUpdate() => Node.Rotation = Camera.Main.Node.Rotation;
}
