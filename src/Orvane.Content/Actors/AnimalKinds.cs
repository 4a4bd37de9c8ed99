namespace Orvane.Content;

/// <summary>Every kind of animal: where it lives, how hard it is to catch and what it sells for.</summary>
public static class AnimalKinds
{
    private const int DisplayKinds = 2;
    private const int DisplayLevel = 2;
    private const float TurningTime = 2;

    /// <summary>
    /// By a kind's place in its stage's list. The keys know only full speed, so an animal flees fast enough, and keeps its
    /// direction long enough, for a character running flat out to stay behind it for a whole ring.
    /// </summary>
    private static readonly Temper[] Tempers =
    [
        new(0.8f, 1.2f, 4.5f), new(0.9f, 1.3f, 5), new(1, 1.8f, 6), new(1.05f, 1.3f, 5.5f), new(1.1f, 1.6f, 5.8f),
        new(1.2f, 1.5f, 6), new(1.5f, 1.2f, 6), new(1.5f, 1.6f, 6.5f), new(3, 1.2f, 3),
    ];

    private static readonly AnimalData[][] All =
    [
        .. AnimalLooks.ByStage
            .Select((looks, stage) => looks.Select((look, place) => Define(look, stage + 1, place)).ToArray()),
    ];

    public static IReadOnlyList<AnimalData> ForSale(int stageNo) => All[stageNo - 1][..Economy.CagesPerStage];

    public static IReadOnlyList<AnimalData> ForDisplay(int stageNo) => All[stageNo - 1][Economy.CagesPerStage..^1];

    public static AnimalData Rare(int stageNo) => All[stageNo - 1][^1];

    private static AnimalData Define(AnimalLook look, int stageNo, int place)
    {
        var temper = Tempers[place];
        var (isForSale, isRare) = (place < Economy.CagesPerStage, place == Economy.CagesPerStage + DisplayKinds);

        // A sale kind can be caught once its cage is open, and the rare kind as soon as its gate is: it is the only way out.
        var level = isForSale ? place + 1 : isRare ? Economy.RareAreaBaseLevel : DisplayLevel;
        AnimalData kind = null!;
        return kind = new AnimalData
        {
            _forDisplay = !isForSale && !isRare,
            _isRareAnimal = isRare,
            _captureLevel = Economy.EntryLevel(stageNo) + level,
            _captureDuration = temper.CaptureSeconds,
            _previewScale = look.PreviewScale,
            _height = look.StackHeight,
            _moveSpeed = temper.WalkSpeed,
            _escapeSpeed = temper.FleeSpeed,
            _turningTime = TurningTime,
            _price = isForSale ? Economy.AnimalPrices[stageNo - 1][place] : 0,
            _iconImage = look.Icon,
            _prefab = new Template(look.Kind, node => AnimalBuilder.Fill(node, kind, look)),
        };
    }

    private readonly record struct Temper(float CaptureSeconds, float WalkSpeed, float FleeSpeed);
}
