/*
 * Supplies the texts of the daily tasks and daily gifts. Most are written out, but the day labels
 * are generated from 1 to DailyReward.LastDay, so a longer run of gifts gets its labels without an
 * edit here. Entries calls the method once, while the class is being initialised.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    /// <summary>
    /// The last element puts the day's number into both the key and the text: day 3 gives
    /// DailyRewardText-Day3 with "Day 3", "3日目" and "第 3 天". Adding such a day by hand as well
    /// would repeat its key, and ToDictionary in Column throws on a repeat. The task texts hold no
    /// amounts or placeholders, so a target or progress count can't be formatted into them.
    /// TaskText-Completed is feminine in French and Spanish, to agree with "mission" and "tarea".
    /// </summary>
    private static TextEntry[] Daily() =>
    [
        new("Menu-Tasks", "Tasks", "ミッション", "Missions", "Aufgaben", "任務", "미션", "Tareas", "Uppdrag", "Opgaver"),
        new("Button-Claim", "Claim", "受け取る", "Récupérer", "Abholen", "領取", "받기", "Reclamar", "Hämta", "Hent"),
        new("Button-ClaimX2", "Claim ×2", "2倍もらう", "Doubler", "Doppelt", "雙倍領取", "2배 받기", "Duplicar", "Hämta ×2", "Hent ×2"),
        new("TaskText-Header", "Daily tasks", "デイリーミッション", "Missions du jour", "Tagesaufgaben", "每日任務", "일일 미션",
            "Tareas diarias", "Dagens uppdrag", "Dagens opgaver"),
        new("TaskText-Reward", "Well done!", "ミッション達成！", "Bravo !", "Gut gemacht!", "做得好！", "잘했어요!", "¡Bien hecho!",
            "Bra jobbat!", "Godt klaret!"),
        new("TaskText-Completed", "Completed", "達成済み", "Terminée", "Erledigt", "已完成", "완료", "Completada", "Klart", "Fuldført"),
        new("TaskText-CompleteAllTasks", "Finish all other tasks", "ほかのミッションをすべて達成", "Termine les autres missions",
            "Erledige alle anderen Aufgaben", "完成其他所有任務", "다른 미션 모두 완료하기", "Completa las demás tareas",
            "Klara alla andra uppdrag", "Klar alle andre opgaver"),
        new("TaskText-CaptureAnimals", "Catch dinosaurs", "恐竜を捕まえる", "Capture des dinosaures", "Fange Dinos", "捕捉恐龍",
            "공룡 잡기", "Atrapa dinosaurios", "Fånga dinosaurier", "Fang dinosaurer"),
        new("TaskText-ServeCustomersAtRegister", "Serve customers", "レジで接客する", "Sers des clients", "Bediene Kunden",
            "為顧客結帳", "손님 계산해 주기", "Atiende a clientes", "Betjäna kunder", "Betjen kunder"),
        new("TaskText-UpgradeCages", "Upgrade a cage", "ケージを強化する", "Améliore un enclos", "Baue ein Gehege aus", "升級圍欄",
            "우리 업그레이드하기", "Mejora una jaula", "Uppgradera ett hägn", "Opgrader et bur"),
        new("TaskText-CleanCages", "Clean cages", "ケージを掃除する", "Nettoie des enclos", "Reinige Gehege", "清理圍欄", "우리 청소하기",
            "Limpia jaulas", "Städa hägn", "Gør bure rene"),
        new("TaskText-RefillCages", "Refill the feed", "エサを補充する", "Remplis des mangeoires", "Fülle Futter nach", "補充飼料",
            "먹이 채우기", "Rellena comederos", "Fyll på foder", "Fyld foder op"),
        new("DailyRewardText-Header", "Daily gifts", "ログインボーナス", "Cadeaux du jour", "Tagesbonus", "登入獎勵", "출석 보상",
            "Regalos diarios", "Dagliga gåvor", "Daglige gaver"),
        new("DailyRewardText-Hint", "Come back every day for a new gift!", "毎日遊んでプレゼントをもらおう！",
            "Reviens chaque jour pour un nouveau cadeau !", "Jeden Tag wartet ein neues Geschenk!", "每天回來都有新禮物！",
            "매일 접속하고 선물을 받아요!", "¡Vuelve cada día por un regalo nuevo!", "Kom tillbaka varje dag för en ny gåva!",
            "Kom igen hver dag, og få en ny gave!"),
        .. Enumerable.Range(1, DailyReward.LastDay).Select(day => new TextEntry(
            $"DailyRewardText-Day{day}", $"Day {day}", $"{day}日目", $"Jour {day}", $"Tag {day}", $"第 {day} 天", $"{day}일 차",
            $"Día {day}", $"Dag {day}", $"Dag {day}")),
    ];
}
