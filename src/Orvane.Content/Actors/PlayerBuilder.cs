namespace Orvane.Content;

/// <summary>The character, and the camera that follows it.</summary>
internal static class PlayerBuilder
{
    public const float BodyRadius = 0.45f;

    /// <summary>How far the feet reach from the middle of the character as it stands.</summary>
    public const float FootReach = 0.25f;
    private const float CameraPitch = 48;

    private static readonly Vector3 CameraOffset = new(0, 14, -12);

    /// <summary>
    /// In the lair the camera stands higher and looks further ahead than in the park, at the same pitch, so that even the
    /// narrow vertical angle of a wide window holds both the character at the way in and the whole guardian where it passes
    /// nearest.
    /// </summary>
    private static readonly Vector3 LairCameraOffset = new(0, 16.5f, -9);

    public static Player Build(Node scene)
    {
        var node = scene.AddChild("Player", StageLayout.Start.Position);
        node.Tag = Tags.Player;
        var shape = node.Add(new RoundCollider { Layer = Layer.Actor, Radius = BodyRadius, Height = 1.6f });
        // Whatever stands in the way, a customer or a tree, the player still sees where the character is.
        node.Add(new ShowThrough { Color = Palette.Slate.WithAlpha(0.75f) });
        var holder = node.AddChild("CharacterHolder");
        var figure = SkinModels.Of(SkinLooks.All[0]).Spawn(holder);
        var cone = node.Sight(Layer.Quarry, Player.SightRadius, Player.SightAngle, Color.White.WithAlpha(0.4f));
        var player = node.Add(new Player
        {
            playerUpgradeCostData = new() { stageCosts = [.. Economy.CharacterGradeCosts.Select(costs => new StageCost(costs))] },
            fov = cone.Sensor,
            fovRenderer = cone,
            characterHolder = holder,
            modelHighlight = holder.Add(new Outline { Color = Palette.Ink, Width = 0.025f }),
            skateboard = node.Model("Skateboard", Props.Skateboard).Inactive().Node,
            bagController = node.Add(new BagController { bagInstance = figure.Find<Bag>()! }),
            moneyBoostEffectPrefab = PowerUpsBuilder.CashBurst,
            feedBagHolder = node.AddChild("FeedBags", new Vector3(0, 0.6f, 0.62f))
                .Add(new FeedBagHolder { _feedBagActionSoundRef = Sounds.FeedBag }),
        });
        node.Add(new PlayerController
        {
            drive = new StickDrive
            {
                _rb = node.Add(new Body { Shape = shape }),
                _minSpeed = 2.5f,
                _touchSensitivity = 16,
                _dampSpeedUp = 0.08f,
                _dampSpeedDown = 0.05f,
                _rotationSmooth = 0.05f,
            },
        });
        node.Add(new PlayerAnimationController { _animator = figure.Get<Animator>() });
        BuildArrow(node);
        return player;
    }

    public static Camera BuildCamera(Node scene, Node player)
    {
        var node = scene.AddChild("Camera", player.LocalPosition + CameraOffset);
        node.LocalRotation = Rotations.Euler(CameraPitch, 0, 0);
        node.Add(new MainCamera
        {
            player = player,
            rareAnimalAreaOffset = LairCameraOffset,
            rareAnimalAreaRotation = new Vector3(CameraPitch, 0, 0),
        });
        return node.Add(new Camera());
    }

    private static void BuildArrow(Node player)
    {
        var arrow = player.AddChild("Arrow");
        var ground = arrow.GroundCanvas("Strip", new Vector3(0, 0.09f, 0)).Node;
        ground.SetScale(1);
        // It runs under the pads, so that it never hides a price.
        ground.Get<Canvas>().SortingOrder = -1;
        var strip = ground.Image(Icons.Chevron, 1, 1);
        strip.Widget.Pivoted(Anchors.Bottom);
        arrow.Add(new Arrow { arrow = strip });
    }
}
