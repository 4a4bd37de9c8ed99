namespace Orvane;

// The character's figure: its skin, its skateboard, and its seat in the vehicle.
public sealed partial class Player
{
    private const float SkateboardSpeedBonus = 0.5f;

    public required Node characterHolder;
    public required Outline modelHighlight;
    public required Node skateboard;

    public bool InsideVehicle { get; private set; }

    /// <summary>Puts on another model. Its bag takes over the saved stack and the current stage's grade.</summary>
    public void ChangeSkin(Template model)
    {
        foreach (var worn in characterHolder.Children)
            worn.IsActive = false;
        characterHolder.DestroyChildren();

        var figure = model.Spawn(characterHolder);
        _animationController.SetAnimator(figure.Get<Animator>());
        bagController.SetBagInstance(figure.Find<Bag>()!);
        ApplyGrades();
        if (PlayerInventory.HasItemType(ItemType.Skateboard))
            EquipSkateboard();
    }

    public void EquipSkateboard()
    {
        if (!skateboard.IsActive)
        {
            _playerController.MaxSpeed += SkateboardSpeedBonus;

            // Or the end of a running speed power-up would take the bonus away again.
            _originalMaxSpeed += SkateboardSpeedBonus;
        }
        _animationController.SetSkateboarding(true);
        characterHolder.LocalPosition = new Vector3(0, 0.15f, 0);
        characterHolder.LocalRotation = Rotations.Yaw(40);
        skateboard.IsActive = true;
    }

    public void EnterVehicle(Node seat)
    {
        SetFieldOfViewActive(false);
        seat.AddChild(Node);
        (Node.LocalPosition, Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        SetOnFoot(false);
    }

    public void ExitVehicle(Vector3 exitPosition)
    {
        LookUnlessBagIsFull();
        Node.Reparent(null);
        Node.Position = exitPosition;
        SetOnFoot(true);
    }

    private void SetOnFoot(bool isOnFoot)
    {
        InsideVehicle = !isOnFoot;
        _playerController.SetUseGravity(isOnFoot);
        _playerController.SetKinematic(!isOnFoot);
        _playerController.SetPlayerControl(isOnFoot);
        modelHighlight.Enabled = skateboard.IsDrawn = isOnFoot;
        characterHolder.Children[^1].Find<MeshRenderer>()!.Enabled = isOnFoot;
        _bag.SetMeshRenderersActive(isOnFoot);
    }
}
