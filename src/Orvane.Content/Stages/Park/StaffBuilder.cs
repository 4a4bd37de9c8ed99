/*
 * Sets up the hiring of three kinds of staff, and the raising of levels for the cleaner and the
 * feeder. Nobody is spawned here: each hire manager is given a template and is then made the
 * target of a cost pad. A level manager and an upgrade pad are added in the same way for the two
 * who walk. The register, the cages and the bin must exist beforehand, since the managers keep
 * references to them.
 */
using Orvane.Activation;
using Orvane.Character;

namespace Orvane.Content;

/// <summary>The cashier, the cleaner and the feeder, with the pads that hire them and raise their levels.</summary>
internal static class StaffBuilder
{
    /// <summary>
    /// One price table serves the cleaner and the feeder alike, with a StageCost for each row, so
    /// adding a row raises the top level of both.
    /// </summary>
    private static readonly UpgradeCostData LevelCosts = new()
    {
        stageCosts = [.. Economy.StaffLevelCosts.Select(row => new StageCost(row))],
    };

    private static readonly Template CashierTemplate = new("Cashier", node =>
    {
        Dress(node, People.Cashier);
        node.Add(new CashierAnimationController { idleAnimation = PeopleClips.Idle, workingAnimation = PeopleClips.Work });
        node.Add(new Cashier());
    });

    private static readonly Template CleanerTemplate = new("Cleaner", node =>
    {
        DressWalker(node, People.Cleaner);
        node.Add(new CleanerAnimationController
        {
            idleAnimation = PeopleClips.Idle,
            cleaningAnimation = PeopleClips.Clean,
            walkingAnimation = PeopleClips.Walk,
        });
        node.Add(new Cleaner());
    });

    private static readonly Template FeederTemplate = new("Feeder", node =>
    {
        DressWalker(node, People.Feeder);
        // The feeder needs a second pair of clips, for standing and walking with a bag in hand,
        // which the cleaner does without.
        node.Add(new FeederAnimationController
        {
            idleAnimation = PeopleClips.Idle,
            walkingAnimation = PeopleClips.Walk,
            carryIdleAnimation = PeopleClips.HoldIdle,
            carryWalkingAnimation = PeopleClips.HoldWalk,
        });
        // The holder sits on a child node in front of the body, so a bag put there moves along
        // with the feeder.
        node.Add(new Feeder { feederBag = node.AddChild("Hands", new Vector3(0, 0.55f, 0.62f)).Add(new FeederBagHolder()) });
    });

    public static void Build(Node stage, CashRegister register, CageManager cages, TrashBin bin)
    {
        var staff = stage.AddChild("Staff");
        BuildCashier(staff.AddChild("Cashier hire"), register);
        BuildCleaner(staff.AddChild("Cleaner hire"), cages);
        BuildFeeder(staff.AddChild("Feeder hire"), cages, bin);
    }

    /// <summary>
    /// No post is handed over, unlike for the walkers: the register already holds the seat, as its
    /// cashierParentTransform.
    /// </summary>
    private static void BuildCashier(Node node, CashRegister register)
    {
        var hire = node.Add(new CashierHireManager
        {
            characterPrefab = CashierTemplate,
            hireEffect = Effects.Hire,
            hireSoundRef = Sounds.Hire,
            cashRegister = register,
        });
        node.CostPad("Cashier", StageLayout.CashierPad, People.IconOfCashier, Economy.CashierCosts, hire);
    }

    private static void BuildCleaner(Node node, CageManager cages)
    {
        var hire = node.Add(new CleanerHireManager
        {
            characterPrefab = CleanerTemplate,
            hireEffect = Effects.Hire,
            hireSoundRef = Sounds.Hire,
            hireLocation = node.AddChild("Post", StageLayout.CleanerPost.Position),
            cageManager = cages,
        });
        node.CostPad("Cleaner", StageLayout.CleanerPad, People.IconOfCleaner, Economy.CleanerCosts, hire);
        // The costs pay for the steps between levels, and the level before the first step has no
        // price, hence the added 1: four steps would make five levels.
        var levels = node.Add(new CleanerUpgradeManager
        {
            maxLevel = 1 + LevelCosts.MaxLevel,
            upgradeEffect = Effects.StaffUpgrade,
            upgradeSoundRef = Sounds.StaffUpgrade,
        });
        // The manager and its pad need each other. The pad takes the manager when it is made, so
        // the manager can only be given the pad's node afterwards.
        levels.costBasedUpgraderObject =
            node.UpgradePad("CleanerLevel", StageLayout.CleanerLevelPad, People.IconOfCleaner, LevelCosts, levels).Node;
    }

    private static void BuildFeeder(Node node, CageManager cages, TrashBin bin)
    {
        // The store is read off the cages, so they must have been given it by now; StageBuilder
        // does that when it builds them.
        var hire = node.Add(new FeederHireManager
        {
            characterPrefab = FeederTemplate,
            hireEffect = Effects.Hire,
            hireSoundRef = Sounds.Hire,
            hireLocation = node.AddChild("Post", StageLayout.FeederPost.Position),
            cageManager = cages,
            feedStorage = cages.feedStorage,
            trashBin = bin,
        });
        node.CostPad("Feeder", StageLayout.FeederPad, People.IconOfFeeder, Economy.FeederCosts, hire);
        var levels = node.Add(new FeederUpgradeManager
        {
            maxLevel = 1 + LevelCosts.MaxLevel,
            upgradeEffect = Effects.StaffUpgrade,
            upgradeSoundRef = Sounds.StaffUpgrade,
        });
        levels.costBasedUpgraderObject =
            node.UpgradePad("FeederLevel", StageLayout.FeederLevelPad, People.IconOfFeeder, LevelCosts, levels).Node;
    }

    private static void Dress(Node node, Mesh figure)
    {
        node.Add(new ClipPlayer());
        node.Add(new MeshRenderer(figure));
    }

    private static void DressWalker(Node node, Mesh figure)
    {
        Dress(node, figure);
        // The crowd's name has to match the WalkGraph that StageBuilder makes for the staff. The
        // top speed is kept with the clips, so a new walking clip may need a new speed.
        node.Add(new WalkingAgent { Crowd = "Staff", MaxSpeed = PeopleClips.WalkSpeed });
    }
}
