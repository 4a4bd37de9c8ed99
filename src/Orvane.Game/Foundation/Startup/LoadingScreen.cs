namespace Orvane;

/// <summary>Shows the version, fills the loading bar and then asks for the game scene.</summary>
public sealed class LoadingScreen : SingletonComponent<LoadingScreen>
{
    public required float loadingTime;
    public required Image progressBar;
    public required Label appVersionLabel;

    public void StartLoading()
    {
        GameInitializer.Instance.RestoreLanguage();
        Tween.Of(Node, () => progressBar.Fill, 1, loadingTime, fill => progressBar.Fill = fill)
            .Eased(Ease.InOutQuad)
            .OnComplete(GameInitializer.Instance.LoadToGameScene);
    }

    protected override void OnCreate() => appVersionLabel.Text = Run.Service<AppInfo>().Version;
}
