/*
 * Eases the camera toward its target in each late update while isFollowingPlayer is set. The
 * offset decides where it stands: areas, vehicles and the warehouse replace it, and leaving them
 * restores the default that OnCreate measured. Tours switch the following off and move the node
 * themselves, until EndTour or TeleportToPlayer switches it on again.
 */
namespace Orvane;

/// <summary>The camera rig: it follows the character from one of a few views, and leaves it for short tours.</summary>
public sealed partial class MainCamera : SingletonComponent<MainCamera>
{
    private const float FollowRate = 6;
    private const float WarehouseTurnDuration = 0.5f;

    public required Node player;
    public Vector3 rareAnimalAreaOffset = new(0, 13, -10);
    public Vector3 insideVehicleOffset = new(0, 15, -15);
    public Vector3 insideWarehouseOffset = new(-3.5f, 13, -10);
    public Vector3 rareAnimalAreaRotation = new(55, 0, 0);
    public Vector3 warehouseRotation = new(45, 20, 0);

    /// <summary>
    /// Null means the player. Teleports and close-ups go by the player even when another target is
    /// set.
    /// </summary>
    private Node? currentTarget;
    private Vector3 offset;
    private Vector3 defaultOffset;
    private Quaternion defaultRotation;
    private bool isFollowingPlayer = true;

    /// <summary>Where the camera stands from the character while it follows, and where it lands when the character is moved.</summary>
    public Vector3 FollowOffset => offset;

    public void SetTarget(Node target) => currentTarget = target;

    /// <summary>Snaps back to the character and gives input back.</summary>
    public void TeleportToPlayer()
    {
        // The player must already stand at the new place, since its position is read here once and
        // the camera is set there without easing.
        isFollowingPlayer = true;
        PlayerController.Instance.SetPlayerControl(true);
        Node.Position = player.Position + offset;
    }

    public void EnterWarehouseView() => GlideToView(Rotations.Euler(warehouseRotation), insideWarehouseOffset);

    public void ExitWarehouseView() => GlideToView(defaultRotation, defaultOffset);

    protected override void OnCreate()
    {
        // The camera's placement in the scene defines the default view, so it has to be read
        // before anything moves the camera or the player.
        defaultRotation = Node.Rotation;
        offset = defaultOffset = Position - player.Position;
    }

    protected override void OnStart()
    {
        RareAnimalArea.OnEnterArea += () => SetView(Rotations.Euler(rareAnimalAreaRotation), rareAnimalAreaOffset);
        RareAnimalArea.OnExitArea += () => SetView(defaultRotation, defaultOffset);
        VehicleDisplayController.OnEnterVehicle += () => offset = insideVehicleOffset;
        VehicleDisplayController.OnExitVehicle += () => offset = defaultOffset;
    }

    protected override void OnLateUpdate()
    {
        if (isFollowingPlayer)
            Follow(currentTarget ?? player, offset);
    }

    /// <summary>
    /// Covers a share of the remaining way: a frame of 1/60 second closes a tenth of it. The cap at
    /// 1 keeps a frame longer than 1/6 second from overshooting.
    /// </summary>
    private void Follow(Node target, Vector3 targetOffset) =>
        Node.Position = Vector3.Lerp(Position, target.Position + targetOffset, MathF.Min(Time.Delta * FollowRate, 1));

    /// <summary>
    /// The rotation jumps at once, while the new offset is eased in by Follow.
    /// </summary>
    private void SetView(Quaternion rotation, Vector3 viewOffset) => (Node.Rotation, offset) = (rotation, viewOffset);

    private void GlideToView(Quaternion rotation, Vector3 viewOffset)
    {
        Node.RotateTo(rotation, WarehouseTurnDuration);
        // The offset changes over the same time as the rotation, so that turn and shift end
        // together. Follow picks up each step.
        Tween.Of(Node, () => offset, viewOffset, WarehouseTurnDuration, value => offset = value);
    }
}
