/*
 * Defines the templates for customers, VIP customers and visitors. Shopper prepares what both
 * sorts of customer need, namely a figure, a walking agent, a reaction bubble and a holder for
 * bought animals, and returns the last two for the behaviour to refer to. Visitors only get a
 * figure from Figure, as they carry nothing and show no bubble. The work is done in the templates'
 * callbacks, so the random figure is picked when a node is filled, not when the template is
 * created.
 */
namespace Orvane.Content;

/// <summary>The park's public. Each copy is given one of its sort's figures at random.</summary>
public static class GuestTemplates
{
    /// <summary>The entrance doubles it.</summary>
    private const float CustomerSpeed = PeopleClips.WalkSpeed / 2;
    private const float LoadHeight = 1.66f;

    /// <summary>At full size, the animals of a queue would run into one another and hide their buyers.</summary>
    private const float LoadScale = 0.62f;
    private const float BubbleHeight = 2.6f;
    private const float BubbleSize = 120;

    /// <summary>
    /// The with expression makes a changed copy, so the customers' walk keeps its own length. A
    /// cycle 1.3 times as long plays the same steps more slowly.
    /// </summary>
    private static readonly AnimationClip Stroll = PeopleClips.Walk with { Length = PeopleClips.Walk.Length * 1.3f };

    /// <summary>
    /// One instance serves regular and VIP customers alike, so a change to it shows in both.
    /// </summary>
    private static readonly CustomerManner Manner = new()
    {
        idleClip = PeopleClips.Idle,
        walkClip = PeopleClips.Walk,
        browseClip = PeopleClips.Browse,
        carryingIdleClip = PeopleClips.CarryIdle,
        carryingWalkClip = PeopleClips.CarryWalk,
        customEasing = Ease.InOutSine,
        exclamationSprite = Icons.ExclamationBubble,
        crossSprite = Icons.CrossBubble,
    };

    public static Template Regular { get; } = new("Customer", node =>
    {
        var (load, bubble) = Shopper(node, People.Customers);
        node.Add(new Customer { manner = Manner, carriedAnimalsContainer = load, reactionImage = bubble });
    });

    public static Template Vip { get; } = new("VipCustomer", node =>
    {
        var (load, bubble) = Shopper(node, People.Vips);
        Effects.VipSparkle.Spawn(node);
        node.Add(new VIPCustomer
        {
            manner = Manner,
            carriedAnimalsContainer = load,
            reactionImage = bubble,
            cashPrefab = CashTemplates.VipPickup,
        });
    });

    public static Template Visitor { get; } = new("Visitor", node =>
    {
        Figure(node, People.Visitors);
        node.Add(new ShowcaseCustomer
        {
            idleClip = PeopleClips.Idle,
            walkClip = Stroll,
            browseClip = PeopleClips.Watch,
            cashPrefab = CashTemplates.VisitorPickup,
        });
    });

    private static void Figure(Node node, IReadOnlyList<Mesh> figures)
    {
        node.Add(new MeshRenderer(Dice.Pick(figures)));
        node.Add(new ClipPlayer());
    }

    private static (Node Load, Image Bubble) Shopper(Node node, IReadOnlyList<Mesh> figures)
    {
        Figure(node, figures);
        node.Add(new WalkingAgent { Crowd = "Customers", MaxSpeed = CustomerSpeed });
        var canvas = node.OverheadCanvas("Reaction", new Vector3(0, BubbleHeight, 0));
        // Half the bubble's width, converted from canvas units to metres.
        canvas.Node.Add(new ClearOfCharacter { reach = BubbleSize / Ui.UnitsPerMetre / 2 });
        // The bubble has no picture yet; the customer holds this image as its reactionImage.
        var bubble = canvas.Node.Icon(null, BubbleSize);
        var load = node.AddChild("Load", new Vector3(0, LoadHeight, 0));
        // The scale acts on what is put into the holder. The holder's own height stays at
        // LoadHeight.
        load.SetScale(LoadScale);
        return (load, bubble);
    }
}
