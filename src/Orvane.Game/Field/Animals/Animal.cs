namespace Orvane;

/// <summary>A dinosaur, wherever it is: roaming, fleeing, carried or caged. Others switch its mode; it moves itself.</summary>
public sealed partial class Animal : Component
{
    private const float CagedSpeed = 0.7f;

    public required AnimalData _animalData;
    public required AnimationClip walkClip;
    public required AnimationClip jumpClip;
    public required AnimationClip showcaseClip;
    public required AnimationClip fearClip;

    public bool IsEscaping { get; private set; }

    /// <summary>False freezes the animal, and spares the frame its update.</summary>
    public bool CanMove
    {
        get => !SkipsUpdates;
        set => SkipsUpdates = !value;
    }

    /// <summary>Out of the wild for good.</summary>
    public bool IsCaptured { get; set; }

    /// <summary>Reserved by a worker or by the tutorial.</summary>
    public bool IsTargeted { get; set; }

    public string Name => Node.Name;

    public int CaptureLevel => _animalData._captureLevel;

    public float CaptureDuration => _animalData._captureDuration;

    public float PreviewScale => _animalData._previewScale;

    public bool ForDisplay => _animalData._forDisplay;

    public bool IsRareAnimal => _animalData._isRareAnimal;

    public float Height => _animalData._height;

    public float MoveSpeed => _animalData._moveSpeed;

    public float EscapeSpeed => _animalData._escapeSpeed;

    public bool CanCapture => LevelUpUIController.Instance.CurrentLevel >= CaptureLevel;

    public Collider Collider => field ??= Node.Get<Collider>();

    private ClipPlayer clipPlayer => field ??= Node.Get<ClipPlayer>();

    /// <summary>Freezes the animal and hides it from every sight cone.</summary>
    public void Capture()
    {
        (CanMove, IsCaptured, IsEscaping) = (false, true, false);
        ToggleAnimalCollider(false);
        clipPlayer.Stop();
    }

    public void ToggleAnimalCollider(bool enabled) => Collider.Enabled = enabled;

    public void ToggleAnimalHighlight(bool enabled) => Node.Get<Outline>().Enabled = enabled;

    /// <summary>Starts the slow walk of a caged animal.</summary>
    public void ResumeMovement()
    {
        (CanMove, speed, Heading) = (true, CagedSpeed, Node.Yaw);
        clipPlayer.Play(walkClip, CagedSpeed);
    }

    public void PlayFearAnimation()
    {
        CanMove = false;
        clipPlayer.Play(fearClip, 0.5f);
    }

    /// <summary>Bolts the way that the character is looking.</summary>
    public void PlayEscapeAnimation()
    {
        if (!CanMove)
            return;
        (IsEscaping, speed, turningRemainingTime) = (true, EscapeSpeed, _animalData._turningTime);
        targetRotation = Player.Instance.Node.Yaw + Dice.Whole(-30, 30);
        clipPlayer.Play(jumpClip, 2, () => clipPlayer.Play(walkClip, 1.5f));
    }

    public void StopEscapeAnimation()
    {
        if (!CanMove)
            return;
        (IsEscaping, speed, turningRemainingTime) = (false, MoveSpeed, WanderTurningTime);
        clipPlayer.Play(walkClip);
    }

    protected override void OnCreate()
    {
        speed = MoveSpeed;
        DrawShowcaseTimer();
        ToggleAnimalHighlight(false);
        clipPlayer.Play(walkClip);
    }
}
