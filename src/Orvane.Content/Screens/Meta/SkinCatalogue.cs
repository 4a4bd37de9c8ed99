/*
 * Lists the playable figures and turns each row into a PlayableCharacter. Skin joins the row to
 * the look with the same id, and Model wraps that look in a template, so a figure is built only
 * when a copy is made. The required amount depends on the kind: adverts, gems or a login day.
 */
using static Orvane.CharacterEffectType;
using static Orvane.SkinContentType;

namespace Orvane.Content;

/// <summary>How each of the character's figures is unlocked, and what it does.</summary>
public static class SkinCatalogue
{
    /// <summary>The saved game holds an index into this list: add to its end.</summary>
    public static IReadOnlyList<PlayableCharacter> All { get; } =
    [
        Skin("Ranger", Default),
        Skin("Explorer", Ad, Economy.SkinAdverts[0]),
        Skin("Scientist", Ad, Economy.SkinAdverts[1]),
        Skin("Pirate", Gem, Economy.SkinGems[0]),
        Skin("Astronaut", Gem, Economy.SkinGems[1]),
        Skin("Ninja", Gem, Economy.SkinGems[2]),
        Skin("DinoSuit", Featured, 0, ExtendSearchAngle, 1.5f),
        Skin("Royal", LoginReward, DailyReward.SkinDay, IncreaseShopSales, 1.2f),
        Skin("Robot", LoginReward, DailyReward.SkinDay, IncreaseCaptureSpeed, 0.8f),
    ];

    private static PlayableCharacter Skin(
        string id, SkinContentType kind, int requiredAmount = 0, CharacterEffectType effect = None, float effectValue = 0)
    {
        // Single throws unless exactly one look has this id, and as the list is a static
        // initializer, one bad id makes the whole catalogue unusable.
        var look = SkinLooks.All.Single(candidate => candidate.Id == id);
        var effectData = new CharacterEffectData(effect, effectValue, effect.ToString());
        return new PlayableCharacter(id, "Skin", look.Icon, Model(look), kind, requiredAmount, effectData);
    }

    private static Template Model(SkinLook look) => new(look.Id, () =>
    {
        var model = SkinModels.Of(look).Build();
        // The model must already contain a ClipPlayer for this to play through.
        model.Add(new CharacterPreviewIdleAnimationController
        {
            idleAnimation = PeopleClips.Showoff,
            clipPlayer = model.Find<ClipPlayer>()!,
        });
        return model;
    });
}
