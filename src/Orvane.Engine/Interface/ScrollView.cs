namespace Orvane.Engine;

/// <summary>
/// A window onto a taller child that hangs from its top edge. It clips what is inside it and, while enabled, scrolls by dragging
/// and by the wheel. Its widget needs a graphic that catches touches.
/// </summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float UnitsPerNotch = 160;
    private const float GlideKeptPerFrame = 0.92f;

    private float offset;
    private float glide;
    private float draggedThisFrame;
    private bool isDragged;

    /// <summary>The scrolling child, anchored and pivoted at its top.</summary>
    public required Widget Content { get; init; }

    public float ViewportHeight => ((Widget)Node).Rect.Size.Y;

    /// <summary>1 at the top of the content and 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - offset / Range : 1;
        set
        {
            glide = 0;
            MoveTo((1 - value) * Range);
        }
    }

    /// <summary>The part of the screen that the view covers.</summary>
    internal Rect Window
    {
        get
        {
            var rect = ((Widget)Node).Rect;
            return new Rect(Node.ToWorld(new Vector3(rect.Min, 0)).XY(), Node.ToWorld(new Vector3(rect.Max, 0)).XY());
        }
    }

    private float Range => MathF.Max(Content.Rect.Size.Y - ViewportHeight, 0);

    public void OnDrag(Vector2 delta)
    {
        if (!Enabled || Node.Scale.Y <= 0)
            return;
        isDragged = true;
        draggedThisFrame += delta.Y / Node.Scale.Y;
        MoveTo(offset + delta.Y / Node.Scale.Y);
    }

    public void OnDragEnd() => isDragged = false;

    internal void Scroll(float notches)
    {
        if (Enabled)
            glide -= notches * UnitsPerNotch * (1 - GlideKeptPerFrame) / GlideKeptPerFrame;
    }

    protected internal override void OnLateUpdate()
    {
        glide = isDragged ? float.Lerp(glide, draggedThisFrame, 0.5f) : glide * GlideKeptPerFrame;
        draggedThisFrame = 0;
        if (MathF.Abs(glide) < 0.05f)
            glide = 0;
        MoveTo(isDragged ? offset : offset + glide);
    }

    private void MoveTo(float target)
    {
        offset = Math.Clamp(target, 0, Range);
        if (Content.LocalPosition.Y != offset)
            Content.LocalPosition = Content.LocalPosition with { Y = offset };
    }
}
