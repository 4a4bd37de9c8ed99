namespace Orvane;

/// <summary>The store's rating dialog.</summary>
public interface IStoreReview
{
    /// <summary>Asks to show the dialog, and says on the game's thread whether it was launched.</summary>
    void Request(Action<bool> onAnswered);
}
