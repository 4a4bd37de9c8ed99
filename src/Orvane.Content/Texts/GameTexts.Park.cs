/*
 * Supplies the cage level label and the message for players who have reached the last park.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    /// <summary>
    /// Some level labels end in a space and others don't, so a number put straight after gives
    /// "Stufe 3" but "Lv.3". Trimming them would lose that gap.
    /// </summary>
    private static TextEntry[] Park() =>
    [
        new("CageUpgrade-Level", "Lv.", "Lv.", "Niv. ", "Stufe ", "等級", "Lv.", "Nv. ", "Nivå ", "Niv. "),
        new("ComingSoon-Title", "Coming soon", "近日公開", "Bientôt", "Demnächst", "敬請期待", "공개 예정", "Muy pronto", "Kommer snart",
            "Kommer snart"),
        new("ComingSoon-Message", "You've reached the last park. Well done, ranger!", "最後のパークに到着！おめでとう！",
            "Te voilà au dernier parc. Bravo !", "Du hast den letzten Park erreicht. Gut gemacht!", "你已抵達最後一座樂園，太棒了！",
            "마지막 공원에 도착했어요. 축하해요!", "Llegaste al último parque. ¡Bien hecho!", "Du har nått den sista parken. Bra jobbat!",
            "Du har nået den sidste park. Godt gået!"),
    ];
}
