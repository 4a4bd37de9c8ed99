/*
 * Supplies the texts of the play screen, the level-up window and the upgrade menus for the player
 * and the workers, along with the shared OK and Free buttons. Each use has its own key, even where
 * the English is the same, so that a language can word it differently.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    /// <summary>
    /// Hud-Max and Upgrade-Max are both "MAX" in English but can't be merged: Chinese has "已滿"
    /// (full) for the first and "最高級" (highest level) for the second. The two Speed entries do
    /// match in every language, yet each menu keeps its own key. LevelUp-Bonus has the number 3
    /// written into all nine texts, so a different bonus means editing each of them.
    /// </summary>
    private static TextEntry[] PlayScreens() =>
    [
        new("Hud-DragToMove", "Drag to move", "ドラッグで移動", "Fais glisser pour bouger", "Zum Laufen ziehen", "拖曳即可移動",
            "드래그해서 이동", "Arrastra para moverte", "Dra för att gå", "Træk for at gå"),
        new("Hud-Max", "MAX", "MAX", "MAX", "MAX", "已滿", "최대", "MÁX", "MAX", "MAKS"),
        new("Hud-Maxed", "Maxed", "満杯", "Plein", "Voll", "已滿", "가득", "Lleno", "Full", "Fuld"),
        new("Button-Ok", "OK", "OK", "OK", "OK", "確定", "확인", "OK", "OK", "OK"),
        new("Button-Free", "Free", "無料", "Gratuit", "Gratis", "免費", "무료", "Gratis", "Gratis", "Gratis"),
        new("LevelUp-Title", "Level up!", "レベルアップ！", "Niveau supérieur !", "Level geschafft!", "升級了！", "레벨 업!",
            "¡Subes de nivel!", "Ny nivå!", "Nyt niveau!"),
        new("LevelUp-NewAnimal", "New dinosaur to catch", "新しい恐竜を捕まえよう", "Nouveau dinosaure à capturer",
            "Neuer Dino zum Fangen", "可以捕捉新恐龍了", "새 공룡을 잡을 수 있어요", "Nuevo dinosaurio para atrapar",
            "Ny dinosaurie att fånga", "Ny dinosaur at fange"),
        new("LevelUp-Bonus", "Get 3 free", "3匹もらう", "3 offerts", "3 gratis holen", "免費獲得 3 隻", "3마리 받기", "Llévate 3 gratis",
            "Få 3 gratis", "Få 3 gratis"),
        new("LevelUp-Skip", "No, thanks", "いらない", "Non merci", "Nein, danke", "不用了", "괜찮아요", "No, gracias", "Nej tack",
            "Nej tak"),
        new("Upgrade-Max", "MAX", "MAX", "MAX", "MAX", "最高級", "최대", "MÁX", "MAX", "MAKS"),
        new("PlayerUpgrade-Header", "Ranger", "レンジャー強化", "Ranger", "Ranger", "巡護員升級", "레인저 강화", "Guardaparques",
            "Parkvakt", "Parkbetjent"),
        new("PlayerUpgrade-Capacity", "Capacity", "バッグ容量", "Capacité", "Kapazität", "背包容量", "가방 용량", "Capacidad",
            "Kapacitet", "Kapacitet"),
        new("PlayerUpgrade-Speed", "Speed", "スピード", "Vitesse", "Tempo", "速度", "속도", "Velocidad", "Fart", "Fart"),
        new("PlayerUpgrade-Jump", "Jump power", "ジャンプ力", "Saut", "Sprungkraft", "跳躍力", "점프력", "Salto", "Hoppkraft",
            "Hoppekraft"),
        new("WorkerUpgrade-Header", "Workers", "ハンター強化", "Employés", "Arbeiter", "員工升級", "직원 강화", "Trabajadores",
            "Arbetare", "Arbejdere"),
        new("WorkerUpgrade-Hire", "Hire", "雇う", "Embaucher", "Einstellen", "雇用", "고용", "Contratar", "Anställ", "Ansæt"),
        new("WorkerUpgrade-Speed", "Speed", "スピード", "Vitesse", "Tempo", "速度", "속도", "Velocidad", "Fart", "Fart"),
        new("WorkerUpgrade-Capture", "Catch speed", "捕獲スピード", "Capture", "Fangtempo", "捕捉速度", "포획 속도", "Captura",
            "Fångstfart", "Fangstfart"),
    ];
}
