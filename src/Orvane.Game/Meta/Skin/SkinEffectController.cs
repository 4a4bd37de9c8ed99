/*
 * Keeps one skin effect in the run's state and switches it by undoing the old one before storing
 * and applying the new. Search angle and capture speed are pushed into other classes, whereas the
 * sales multiplier is worked out from the stored effect whenever it is read.
 */
namespace Orvane;

/// <summary>The effect of the skin that is worn. Only one is ever active.</summary>
public static class SkinEffectController
{
    private const float CaptureTimeFactor = 0.8f;

    /// <summary>What customers multiply their bill by.</summary>
    public static float shopSalesMultiplier => currentEffect == CharacterEffectType.IncreaseShopSales ? currentEffectValue : 1;

    private static CharacterEffectType currentEffect => Run.State<State>().Effect.effectType;

    private static float currentEffectValue => Run.State<State>().Effect.effectValue;

    public static void ApplyEffectForCurrentSkin(PlayableCharacter? skin)
    {
        // Has to come before the new effect is stored, because what gets reset is chosen from the
        // effect still in the state.
        RemoveCurrentEffect();
        if (skin is null)
            return;
        Run.State<State>().Effect = skin.EffectData;
        if (currentEffect == CharacterEffectType.ExtendSearchAngle)
            Player.Instance.ExtendSearchAngle(currentEffectValue);
        else if (currentEffect == CharacterEffectType.IncreaseCaptureSpeed)
            AnimalCaptureIndicator.SetSkinCaptureSpeed(CaptureTimeFactor);
    }

    public static void RemoveCurrentEffect()
    {
        if (currentEffect == CharacterEffectType.ExtendSearchAngle)
            Player.Instance.ResetSearchAngle();
        else if (currentEffect == CharacterEffectType.IncreaseCaptureSpeed)
            AnimalCaptureIndicator.ResetSkinCaptureSpeed();
        // Also brings shopSalesMultiplier back to 1, which has no reset call of its own.
        Run.State<State>().Effect = CharacterEffectData.None;
    }

    private sealed class State
    {
        public CharacterEffectData Effect = CharacterEffectData.None;
    }
}
