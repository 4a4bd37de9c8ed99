namespace Orvane;

/// <summary>Asks the store for its rating dialog, and remembers once that has worked.</summary>
public static class InAppReview
{
    private const string savekeyOfReview = "ReviewShowCount";

    public static bool IsShowed => SaveData.GetIntInRange(savekeyOfReview, 0, 0, 1) > 0;

    public static void Show() => Run.Service<IStoreReview>().Request(wasLaunched =>
    {
        if (!wasLaunched)
            return;
        SaveData.SetInt(savekeyOfReview, 1);
        SaveData.Save();
    });
}
