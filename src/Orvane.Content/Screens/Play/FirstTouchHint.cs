namespace Orvane.Content;

/// <summary>Shows the steering hint to a player who has not finished the tutorial, until the first touch or key.</summary>
public sealed class FirstTouchHint : Component
{
    public required SwipeUI hint;

    protected override void OnUpdate()
    {
        if (!Input.IsHeld && !Tutorial.Instance.IsCompleted)
            return;
        hint.Hide();
        Node.IsActive = false;
    }
}
