namespace Orvane.Content;

/// <summary>What a stage's buildings are made of, and the plant or mineral, about one unit tall, that decorates them.</summary>
internal sealed class StageTrim(int timber, int stone, int accent, int bedding, int litter, Action<MeshBuilder> ornament)
{
    private static readonly StageTrim[] All =
    [
        new(0xDB9A50, 0xCFCDC8, 0xEE4F45, 0x9BD65C, 0xF2DC7A, Ornaments.FlowerBush),
        new(0xCF8748, 0xE6B87A, 0x1FB8B4, 0xF7DF9F, 0xD9B268, Ornaments.Cactus),
        new(0xDCC35A, 0x93AC92, 0xFF8A24, 0x86C860, 0xCBE87A, Ornaments.Fern),
        new(0xB98058, 0x9FBCDC, 0x2F86EC, 0xEEF7FF, 0xBBDDF7, Ornaments.SnowyFir),
        new(0xA8865A, 0x8C9C94, 0xA757DE, 0x8AA85A, 0xBCC878, Ornaments.Toadstools),
        new(0xB86E46, 0xD9835A, 0x2AA8D8, 0xEDBB84, 0xD18E5A, Ornaments.Hoodoo),
        new(0x96645A, 0x726A80, 0xFF6426, 0x9A8C94, 0x756872, Ornaments.Crystals),
    ];

    public Color Timber => Color.Hex(timber);

    public Color Stone => Color.Hex(stone);

    public Color Accent => Color.Hex(accent);

    public Color Bedding => Color.Hex(bedding);

    /// <summary>The straw, leaves or drifts that lie on the bedding.</summary>
    public Color Litter => Color.Hex(litter);

    public Action<MeshBuilder> Ornament => ornament;

    /// <summary>One lazy mesh for each stage, in stage order.</summary>
    public static Mesh[] PerStage(Action<MeshBuilder, StageTrim> sculpt) =>
        Array.ConvertAll(All, trim => MeshBuilder.Sculpt(b => sculpt(b, trim)));
}
