/*
 * Supplies the string table with the texts of the dinosaur collection: its header, the messages
 * for a new find and the names of seven zones. Entries spreads them in with the other groups, and
 * Column then makes a dictionary by key for each language.
 */
namespace Orvane.Content;

public static partial class GameTexts
{
    /// <summary>
    /// After the key come English, Japanese, French, German, Chinese, Korean, Spanish, Swedish and
    /// Danish. All are strings, so two in the wrong order still compile and show the wrong
    /// language.
    /// </summary>
    private static TextEntry[] Collection() =>
    [
        new("CollectionText-Header", "Collection", "恐竜図鑑", "Collection", "Sammlung", "恐龍圖鑑", "공룡 도감", "Colección", "Samling",
            "Samling"),
        new("CollectionText-New", "New discovery!", "新発見！", "Découverte !", "Neu entdeckt!", "新發現！", "새로운 발견!",
            "¡Nuevo hallazgo!", "Ny upptäckt!", "Ny opdagelse!"),
        new("CollectionText-Add", "Add to book", "図鑑に登録", "Ajouter à l'album", "Ins Album", "加入圖鑑", "도감에 등록",
            "Añadir al álbum", "Lägg i boken", "Sæt i bogen"),
        new("CollectionText-Zone1", "Meadow", "草原", "Prairie", "Wiese", "草原", "초원", "Pradera", "Ängen", "Engen"),
        new("CollectionText-Zone2", "Desert", "砂漠", "Désert", "Wüste", "沙漠", "사막", "Desierto", "Öknen", "Ørkenen"),
        new("CollectionText-Zone3", "Jungle", "ジャングル", "Jungle", "Dschungel", "叢林", "정글", "Selva", "Djungeln", "Junglen"),
        new("CollectionText-Zone4", "Snowfield", "雪原", "Toundra", "Schneefeld", "雪原", "설원", "Tundra", "Snöfältet", "Snemarken"),
        new("CollectionText-Zone5", "Swamp", "沼地", "Marais", "Sumpf", "沼澤", "늪지", "Pantano", "Träsket", "Sumpen"),
        new("CollectionText-Zone6", "Canyon", "峡谷", "Canyon", "Canyon", "峽谷", "협곡", "Cañón", "Kanjonen", "Kløften"),
        new("CollectionText-Zone7", "Volcano", "火山", "Volcan", "Vulkan", "火山", "화산", "Volcán", "Vulkanen", "Vulkanen"),
    ];
}
