namespace Orvane;

/// <summary>The menu of the character's grades: bag capacity, speed and jump.</summary>
public sealed class PlayerUpgradeMenuHandler : UpgradeMenuHandler<PlayerUpgradeMenuHandler>
{
    protected override List<UpgradeItem> GetUpgradeItemList() => Player.Instance.GetUpgradeItemList();

    protected override void OnStart()
    {
        base.OnStart();
        Player.Instance.OnUpgrade += UpdateView;
    }
}
