namespace Orvane.Engine;

/// <summary>A typeface, asked of the system by the language whose script it must cover.</summary>
public sealed record FontFace(string LanguageTag)
{
    public static readonly FontFace Latin = new("en");
    public static readonly FontFace Japanese = new("ja");
    public static readonly FontFace ChineseTraditional = new("zh-TW");
    public static readonly FontFace Korean = new("ko");
}
