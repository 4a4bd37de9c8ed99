/*
 * Supplies the labels of the settings window, from music, sound and vibration to language and the
 * privacy policy.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    /// <summary>
    /// Only the label "Language" is here. The languages' own names are nowhere in the table, so a
    /// list of them can't be filled from it. A new language needs another TextEntry parameter, a
    /// text in every entry and a Column in Locales.
    /// </summary>
    private static TextEntry[] Settings() =>
    [
        new("Settings-Header", "Settings", "設定", "Réglages", "Einstellungen", "設定", "설정", "Ajustes", "Inställningar",
            "Indstillinger"),
        new("Settings-Music", "Music", "音楽", "Musique", "Musik", "音樂", "음악", "Música", "Musik", "Musik"),
        new("Settings-Sound", "Sounds", "効果音", "Sons", "Geräusche", "音效", "효과음", "Sonidos", "Ljud", "Lyde"),
        new("Settings-Vibration", "Vibration", "振動", "Vibreur", "Vibration", "震動", "진동", "Vibración", "Vibration", "Vibration"),
        new("Settings-Language", "Language", "言語", "Langue", "Sprache", "語言", "언어", "Idioma", "Språk", "Sprog"),
        new("Settings-Apply", "Apply", "決定", "Appliquer", "Übernehmen", "套用", "적용", "Aplicar", "Använd", "Anvend"),
        new("Settings-Privacy", "Privacy policy", "プライバシーポリシー", "Politique de confidentialité", "Datenschutzerklärung",
            "隱私權政策", "개인정보 처리방침", "Política de privacidad", "Integritetspolicy", "Privatlivspolitik"),
    ];
}
