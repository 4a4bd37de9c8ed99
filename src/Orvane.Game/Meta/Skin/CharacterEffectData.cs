namespace Orvane;

/// <summary>A skin's effect. Its description is the text "SkinText-" followed by the key.</summary>
public sealed record CharacterEffectData(CharacterEffectType effectType, float effectValue, string localizationKey)
{
    public static readonly CharacterEffectData None = new(CharacterEffectType.None, 0, "");
}
