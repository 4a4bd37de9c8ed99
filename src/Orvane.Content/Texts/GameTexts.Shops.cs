/*
 * Supplies the texts of the shop and the skins, including a line for each of three skin bonuses.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    /// <summary>
    /// The bonus figures are fixed in the words and must be kept in step with the game's values.
    /// The capture bonus is about time, not speed: 20% less turns a catch of 10 seconds into 8,
    /// which is 1.25 times as fast. ShopText-Taken is feminine in French and Spanish to agree with
    /// the gem, so it would read wrongly beside a masculine noun.
    /// </summary>
    private static TextEntry[] Shops() =>
    [
        new("ShopText-Header", "Shop", "ショップ", "Boutique", "Shop", "商店", "상점", "Tienda", "Butik", "Butik"),
        new("ShopText-Cash", "Cash", "おかね", "Billets", "Geld", "鈔票", "돈", "Dinero", "Pengar", "Penge"),
        new("ShopText-DailyGem", "Daily gem", "今日のジェム", "Gemme du jour", "Juwel des Tages", "每日寶石", "오늘의 보석",
            "Gema diaria", "Dagens juvel", "Dagens juvel"),
        new("ShopText-Taken", "Claimed", "受け取り済み", "Récupérée", "Abgeholt", "已領取", "받았어요", "Reclamada", "Hämtad", "Hentet"),
        new("SkinText-Header", "Skins", "スキン", "Tenues", "Outfits", "造型", "스킨", "Trajes", "Dräkter", "Kostumer"),
        new("SkinText-Equip", "Wear", "着がえる", "Porter", "Anziehen", "換上", "입기", "Usar", "Ta på", "Tag på"),
        new("SkinText-IncreaseShopSales", "Customers pay 20% more", "お客さんの支払いが20%アップ", "Les clients paient 20 % de plus",
            "Kunden zahlen 20 % mehr", "顧客多付 20%", "손님이 20% 더 지불해요", "Los clientes pagan un 20% más",
            "Kunderna betalar 20 % mer", "Kunderne betaler 20 % mere"),
        new("SkinText-IncreaseCaptureSpeed", "Catching takes 20% less time", "捕獲時間を20%短縮", "Temps de capture réduit de 20 %",
            "Fangen dauert 20 % kürzer", "捕捉時間縮短 20%", "포획 시간 20% 단축", "Atrapas en un 20% menos de tiempo",
            "20 % kortare fångsttid", "20 % kortere fangsttid"),
        new("SkinText-ExtendSearchAngle", "Your view is 50% wider", "視野が50%広がる", "Champ de vision élargi de 50 %",
            "Dein Sichtfeld ist 50 % breiter", "視野加寬 50%", "시야가 50% 넓어져요", "Tu visión es un 50% más amplia",
            "50 % bredare synfält", "50 % bredere synsfelt"),
    ];
}
