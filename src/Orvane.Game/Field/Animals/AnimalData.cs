namespace Orvane;

/// <summary>One kind of animal. A kind is known by its template's name, which every animal of the kind bears.</summary>
public sealed class AnimalData
{
    public bool _forDisplay;
    public bool _isRareAnimal;

    /// <summary>The lowest player level that may capture the kind.</summary>
    public required int _captureLevel;
    public required float _captureDuration;
    public required float _previewScale;

    /// <summary>What one animal adds to the height of a stack.</summary>
    public required float _height;
    public required float _moveSpeed;
    public required float _escapeSpeed;

    /// <summary>Seconds between changes of direction while fleeing.</summary>
    public required float _turningTime;
    public int _price;
    public required Sprite _iconImage;
    public required Template _prefab;

    public string Name => _prefab.Name;

    public Animal Spawn(Node? parent) => _prefab.Spawn<Animal>(parent);
}
