/*
 * Fills in the three offers on top of what OfferSheet gives each of them. Every method adds its
 * pictures to the sheet's stage, then adds its controller to the sheet's root with the sheet's
 * view, through which the controller reaches the two payment buttons. The close button is tied to
 * the Hide of that same controller.
 */
namespace Orvane.Content;

/// <summary>The three popups that offer something for gems or for an advert.</summary>
internal static class OfferPopups
{
    public static void Build(Node screens)
    {
        // No title key, because this popup's heading changes with the item: the controller gets
        // the title label as headerText.
        PowerUp(new OfferSheet(screens, "PowerUpOffer", titleKey: null));
        GuardianSkip(new OfferSheet(screens, "GuardianSkip", "GuardianSkip-Header"));

        // Walking off the cage's pad closes this one, so the stick stays within reach.
        CageUpgrade(new OfferSheet(screens, "CageUpgrade", "CageUpgrade-Header", blocksStick: false));
    }

    private static void PowerUp(OfferSheet sheet)
    {
        var icon = sheet.Stage.Icon(null, 370).At(0, 15);
        var duration = sheet.Tag(620);
        duration.Icon(Icons.Clock, 124).At(Anchors.Left, 40, 10);
        // Add returns the controller, and Hide is only referred to here, not called; it runs when
        // the button is pressed.
        sheet.Panel.Close.onClickCallback = sheet.Root.Add(new ItemRewardUIController
        {
            headerText = sheet.Panel.Title,
            iconImage = icon,
            descriptionText = sheet.Description,
            durationPanel = duration,
            durationText = duration.Label("", 58, 480).At(40, Ui.FaceLift),
            view = sheet.View,
        }).Hide;
    }

    private static void GuardianSkip(OfferSheet sheet)
    {
        // A negative x scale mirrors the skull, so it faces the other way without needing a second
        // sprite.
        sheet.Stage.Icon(Icons.Skull, 340).At(170, -20).Node.LocalScale = new Vector3(-1, 1, 1);
        sheet.Stage.Icon(Icons.MovementSpeedUp, 320).At(-180, 30);
        // Moves the sentence up from the -203 that OfferSheet gave it.
        sheet.Description.Localized("GuardianSkip-Description").At(0, -175);
        sheet.Panel.Close.onClickCallback = sheet.Root.Add(new GuardianSkipUIController { view = sheet.View }).Hide;
    }

    private static void CageUpgrade(OfferSheet sheet)
    {
        var cage = sheet.Stage.Icon(null, 450).At(0, 25);
        sheet.Stage.Icon(Icons.Upgrade, 170).At(300, 110);
        sheet.Description.Localized("CageUpgrade-Description");
        var tag = sheet.Tag(760);
        tag.Icon(Icons.Cash, 104).At(-170, 6);

        // The rules choose this text's font size from a range of small ones.
        var price = tag.Label("", 40, 250).At(126, 4);
        // Brings the small font back to a readable size: 40 looks like 74, and the width of 250
        // becomes 462. On the sign that spans -105 to 357, just clear of the cash icon, which ends
        // at -118.
        price.Node.SetScale(1.85f);
        sheet.Panel.Close.onClickCallback = sheet.Root.Add(new CageUpgradeUIController
        {
            cageIconImage = cage,
            animalIconImage = tag.Icon(Icons.BlueMedal, 180).At(Anchors.Left, 50, 22).Node.Icon(null, 160),
            animalPriceText = price,
            view = sheet.View,
        }).Hide;
    }
}
