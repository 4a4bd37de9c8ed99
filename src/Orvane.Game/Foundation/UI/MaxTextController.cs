/*
 * Projects the character's position plus a world-space offset to the screen each late update, and
 * moves the marker there.
 */
namespace Orvane;

/// <summary>Keeps the full-bag marker over the character.</summary>
public sealed class MaxTextController : Component
{
    public required Node _playerTransform;
    public required Node _maxText;
    public Vector3 offset = new(0, 2, -1);

    protected override void OnLateUpdate() => _maxText.Position = Camera.Main.WorldToScreen(_playerTransform.Position + offset);
}
