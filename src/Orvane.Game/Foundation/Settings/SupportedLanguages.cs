namespace Orvane;

/// <summary>The languages of the game, in the order in which they are listed.</summary>
public enum SupportedLanguages
{
    English,
    Japanese,
    French,
    German,
    ChineseTraditional,
    Korean,
    Spanish,
    Swedish,
    Danish,
}
