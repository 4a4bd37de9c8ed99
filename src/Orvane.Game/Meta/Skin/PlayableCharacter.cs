namespace Orvane;

/// <summary>One skin.</summary>
/// <param name="Id">With the prefix, forms the key under which its unlock value is saved.</param>
/// <param name="KeyPrefix">The start of that key.</param>
/// <param name="Icon">The picture on its tile.</param>
/// <param name="Prefab">The model, for the preview and for the character.</param>
/// <param name="SkinContentType">How it is unlocked.</param>
/// <param name="RequiredAmount">The adverts to watch, the gems to pay or the login day to reach.</param>
/// <param name="EffectData">What it does while it is worn.</param>
public sealed record PlayableCharacter(
    string Id, string KeyPrefix, Sprite Icon, Template Prefab, SkinContentType SkinContentType, int RequiredAmount,
    CharacterEffectData EffectData)
{
    public string UnlockSkinKey => $"{KeyPrefix}_{Id}";

    /// <summary>The key of the saved flag that a special skin has been looked at since it was unlocked.</summary>
    public string SelectedKey => $"SkinSelected_{UnlockSkinKey}";

    /// <summary>How much of <see cref="RequiredAmount"/> the saved game holds.</summary>
    public int UnlockValue => SaveData.GetIntInRange(UnlockSkinKey, 0, 0, RequiredAmount);

    public bool IsUnlocked =>
        SkinContentType is SkinContentType.Default or SkinContentType.Featured || UnlockValue >= RequiredAmount;

    public void SaveUnlockValue(int value)
    {
        SaveData.SetInt(UnlockSkinKey, value);
        SaveData.Save();
    }
}
