namespace Orvane;

/// <summary>Asks the store for its rating dialog, and remembers once that has worked.</summary>
public static class InAppReview
{
    private const string SaveKeyOfReview = "ReviewShowCount";

    public static bool IsShowed => SaveData.GetInt(SaveKeyOfReview) > 0;

    public static void Show() => Run.Service<IStoreReview>().Request(wasLaunched =>
    {
        if (!wasLaunched)
            return;
        SaveData.SetInt(SaveKeyOfReview, 1);
        SaveData.Save();
    });
}
