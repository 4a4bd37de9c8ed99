/*
 * Supplies the texts of the offers: a cage upgrade, a way past the guardian and the power-ups. A
 * header and its description are separate entries whose keys differ only in the ending, and the
 * cash shower has a header alone. The group joins the table through Entries, where Column looks
 * for repeated keys across all groups.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    /// <summary>
    /// Effects are spelled out in the words, with no placeholders: CaptureSpeedUp promises double
    /// speed and MovementSpeedUp 30%. If the game's values change, all nine languages of the entry
    /// must be edited too. The Japanese descriptions of the cage upgrade and the guardian skip
    /// carry a line break between phrases, as Japanese has no spaces to wrap at; a label that shows
    /// them needs room for two lines. A new key must be unique in the whole table, not just here:
    /// Park has a CageUpgrade key as well, ending in Level.
    /// </summary>
    private static TextEntry[] Offers() =>
    [
        new("CageUpgrade-Header", "Cage upgrade", "ケージ強化", "Améliorer l'enclos", "Gehege ausbauen", "圍欄升級", "우리 업그레이드",
            "Mejorar la jaula", "Uppgradera hägnet", "Opgrader buret"),
        new("CageUpgrade-Description", "A finer cage sells every dinosaur for more!", "ケージが豪華になると\n恐竜が高く売れる！",
            "Un plus bel enclos fait monter le prix de chaque dinosaure !", "Im schöneren Gehege bringt jeder Dino mehr ein!",
            "圍欄越豪華，恐龍賣得越貴！", "우리가 멋질수록 공룡이 더 비싸게 팔려요!", "¡Con una jaula mejor, cada dinosaurio vale más!",
            "I ett finare hägn är varje dinosaurie värd mer!", "I et flottere bur er hver dinosaur mere værd!"),
        new("GuardianSkip-Header", "Sneak past", "こっそり突破", "Passer en douce", "Vorbeischleichen", "悄悄溜過", "몰래 지나가기",
            "Pasa a escondidas", "Smyg förbi", "Snig dig forbi"),
        new("GuardianSkip-Description", "Skip the guardian and go straight to the rare dinosaur!", "番人をかわして\nレア恐竜のもとへ！",
            "Évite le gardien et rejoins directement le dinosaure rare !",
            "Umgeh den Wächter und spring direkt zum seltenen Dino!",
            "避開守衛，直達稀有恐龍身邊！", "수호자를 피해 희귀 공룡에게 바로 가요!", "¡Evita al guardián y ve directo al dinosaurio raro!",
            "Hoppa över väktaren och gå direkt till den sällsynta dinosaurien!",
            "Spring vogteren over, og gå direkte til den sjældne dinosaur!"),
        new("PowerupItem-CashBoost-Header", "Cash shower", "おかねシャワー", "Pluie de billets", "Geldregen", "鈔票雨", "돈벼락",
            "Lluvia de dinero", "Pengaregn", "Pengeregn"),
        new("PowerupItem-SearchRangeIncrease-Header", "Eagle eye", "ワイドサーチ", "Œil de lynx", "Adlerauge", "千里眼", "매의 눈",
            "Ojo de águila", "Falköga", "Falkeblik"),
        new("PowerupItem-SearchRangeIncrease-Description", "Catch dinosaurs from farther away!", "遠くの恐竜も捕まえられる！",
            "Capture les dinosaures de plus loin !", "Fange Dinos aus größerer Entfernung!", "從更遠的地方捕捉恐龍！",
            "더 멀리서 공룡을 잡아요!", "¡Atrapa dinosaurios desde más lejos!", "Fånga dinosaurier på längre håll!",
            "Fang dinosaurer på længere afstand!"),
        new("PowerupItem-CaptureSpeedUp-Header", "Quick catch", "クイック捕獲", "Capture éclair", "Blitzfang", "快速捕捉", "빠른 포획",
            "Captura rápida", "Snabbfångst", "Lynfangst"),
        new("PowerupItem-CaptureSpeedUp-Description", "Catch dinosaurs twice as fast!", "捕獲スピードが2倍に！",
            "Capture les dinosaures deux fois plus vite !", "Fange Dinos doppelt so schnell!", "捕捉恐龍的速度加倍！",
            "공룡을 두 배 빠르게 잡아요!", "¡Atrapa dinosaurios el doble de rápido!", "Fånga dinosaurier dubbelt så snabbt!",
            "Fang dinosaurer dobbelt så hurtigt!"),
        new("PowerupItem-MovementSpeedUp-Header", "Winged boots", "はやてのくつ", "Bottes ailées", "Flügelschuhe", "飛毛腿", "날개 신발",
            "Botas aladas", "Vingskor", "Vingesko"),
        new("PowerupItem-MovementSpeedUp-Description", "Run 30% faster!", "移動スピードが30%アップ！", "Cours 30 % plus vite !",
            "Laufe 30 % schneller!", "移動速度提升 30%！", "30% 더 빠르게 달려요!", "¡Corre un 30 % más rápido!", "Spring 30 % snabbare!",
            "Løb 30 % hurtigere!"),
    ];
}
