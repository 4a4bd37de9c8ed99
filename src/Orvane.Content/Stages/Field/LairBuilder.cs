namespace Orvane.Content;

/// <summary>The rare-animal area with its guardian, and each stage's way into it.</summary>
internal static class LairBuilder
{
    /// <summary>
    /// Round in 8.4 seconds: it meets anyone who runs at the rare animal as soon as they come in, and is far round the other
    /// side by the time that someone who waits for it to pass reaches the nest.
    /// </summary>
    private const float PatrolSpeed = 6.75f;

    /// <summary>Faster than the character at its very best.</summary>
    private const float ChargeSpeed = 17;

    private static readonly Template Guardian = new(nameof(Guardian), node =>
    {
        node.LocalPosition = new Vector3(0, 0, StageLayout.GuardianRadius);
        node.LocalRotation = Rotations.Yaw(90);
        node.Add(new MeshRenderer(AnimalLooks.Guardian.Mesh));
        node.Animated(Prowl);
        var cone = node.Sight(Layer.Actor, radius: 9, angle: 110, Palette.Red.WithAlpha(0.4f));
        cone.Enabled = cone.Sensor.Enabled = true;
        node.Add(new GuardianAnimal
        {
            rotationSpeed = PatrolSpeed / StageLayout.GuardianRadius,
            radius = StageLayout.GuardianRadius,
            moveSpeed = PatrolSpeed,
            runSpeed = ChargeSpeed,
            fov = cone.Sensor,
            fovRenderer = cone,
        });
    });

    public static RareAnimalArea Build(Node scene)
    {
        var lair = scene.AddChild("Lair", StageLayout.LairRoot);
        Lair.Scenery.Spawn(lair);
        foreach (var wall in StageLayout.LairWalls)
            lair.Obstacle("Wall", wall);
        return lair.Add(new RareAnimalArea
        {
            _startPoint = lair.AddChild("Start", StageLayout.LairStart.Position),
            _spawnPoint = lair.AddChild("Nest", StageLayout.LairCentre.Position),
            guardianAnimalPrefab = Guardian,
            guardianParent = lair.AddChild("Round", StageLayout.LairCentre.Position),
            lighting = Lair.Lighting,
        });
    }

    private static void Prowl(Animator animator)
    {
        var look = AnimalLooks.Guardian;
        if (animator.TakeTrigger("Attack"))
            animator.PlayOnce(look.Attack);
        else
            animator.Player.Play(animator.GetBool("Run") ? look.Run : look.Walk);
    }
}
