/*
 * Makes the park's staff and the icons that stand for four of them. Each figure is a recipe of
 * chained PersonBuilder calls, which Star or Extra turns into a mesh once, when the class is
 * initialised. PersonPortrait then turns a mesh into a sprite. Initialisers run in textual order
 * within a file, so a figure must stand above the icon that reads it.
 */
using static Orvane.Content.PersonBuilder;

namespace Orvane.Content;

// Each job has a colour of its own, so that it can be picked out of a crowd.
public static partial class People
{
    public static Mesh Worker { get; } = Extra(Tan, p => p.Face().HairUnderHat(Chestnut).Helmet(Yellow, Orange)
        .Jacket(Orange, sleeves: White).Front(White).Trousers(Navy, Leather).Net());

    public static Mesh Cashier { get; } = Star(Fair, p => AsCashier(p));

    public static Mesh Cleaner { get; } = Star(Brown, p => p.Face().HairUnderHat(Raven).Beanie(Sky, White)
        .Jacket(White, gloves: Yellow).Apron(Sky).Trousers(Sky, Yellow).Mop());

    public static Mesh Feeder { get; } = Star(Peach, p => AsFeeder(p));

    public static Mesh TrainerClerk { get; } = Star(Deep, p => p.Face().Spikes(Raven).Shell(White, 1.16f, (25, 14, 4), crown: 40)
        .Jacket(Red).Front(White).Panel(Gold, 0.6f, 0.7f, (11, 11), layer: 2).Scarf(White).Trousers(Red, White));

    public static Mesh ForemanClerk { get; } = Star(Peach, p => p.Face().HairUnderHat(Silver).Moustache(Silver)
        .Helmet(White, Orange).Jacket(Orange, sleeves: Sky).Front(Sky).Tie(Navy).Belt(Leather).Trousers(Navy, Leather));

    /// <summary>
    /// Reads the Worker mesh above; moved before it, this would pass null. The net is already part
    /// of that mesh, so no second figure is needed.
    /// </summary>
    public static Sprite IconOfWorker { get; } = PersonPortrait.Of("Worker", Worker);

    // A pad must explain itself, so those who work with empty hands are pictured with a sign of their trade.
    public static Sprite IconOfCashier { get; } = PersonPortrait.Of("Cashier", Star(Fair, p => AsCashier(p).Banknotes()));

    public static Sprite IconOfCleaner { get; } = PersonPortrait.Of("Cleaner", Cleaner);

    /// <summary>
    /// Builds a second feeder with a carrot, so the Feeder mesh itself keeps its hands free.
    /// </summary>
    public static Sprite IconOfFeeder { get; } = PersonPortrait.Of("Feeder", Star(Peach, p => AsFeeder(p).Carrot()));

    /// <summary>
    /// The outfit shared by the cashier's figure and icon. It returns the builder, so the icon can
    /// chain Banknotes onto it, and a change of clothes reaches both.
    /// </summary>
    private static PersonBuilder AsCashier(PersonBuilder person) => person.Face().HairUnderHat(Chestnut, isLong: true)
        .Ponytail(Chestnut).Cap(Red, White).Shirt(White).Apron(Red).Scarf(Yellow).Trousers(Navy, Ink);

    private static PersonBuilder AsFeeder(PersonBuilder person) => person.Face().HairUnderHat(Ginger, isLong: true)
        .SunHat(Straw, Green).Shirt(Yellow).Apron(0x2E9E4F).Scarf(Red).Trousers(0x2E9E4F, Leather);
}
