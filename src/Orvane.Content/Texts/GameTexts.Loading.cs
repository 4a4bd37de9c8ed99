/*
 * Supplies the texts shown while the player waits, either for the park to open or for an advert to
 * end.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    /// <summary>
    /// The two advert texts belong together: the title promises the reward and the hint says that
    /// closing early loses it. A change to that rule must reach both.
    /// </summary>
    private static TextEntry[] Loading() =>
    [
        new("Loading-Message", "Opening the park…", "パークを準備中…", "Ouverture du parc…", "Der Park öffnet…", "樂園開門中…",
            "공원을 여는 중…", "Abriendo el parque…", "Parken öppnar…", "Parken åbner…"),
        new("Advert-Title", "Your reward is on its way!", "もうすぐ報酬がもらえる！", "Ta récompense arrive !", "Deine Belohnung kommt!",
            "獎勵馬上就來！", "곧 보상이 도착해요!", "¡Tu recompensa está en camino!", "Din belöning är på väg!", "Din belønning er på vej!"),
        new("Advert-Hint", "Close early and you'll miss it.", "途中で閉じると報酬はもらえません。", "Si tu fermes avant la fin, tu la perds.",
            "Wer früher schließt, geht leer aus.", "提早關閉就無法獲得獎勵。", "도중에 닫으면 보상을 받을 수 없어요.",
            "Si cierras antes, la perderás.", "Stänger du för tidigt missar du den.",
                "Lukker du for tidligt, går du glip af den."),
    ];
}
