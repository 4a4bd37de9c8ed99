/*
 * Starts a park with its first stage finished, breaks it in one named way, and asks a Watchdog for
 * its findings until it reports something or time runs out. Faults holds the deed and Cases the
 * words expected in the report; they are joined by name, so a new fault needs an entry in both.
 * The "nothing" case guards against false alarms.
 */
using Orvane.Character;

namespace Orvane.Tests;

/// <summary>Each thing that the soak looks for, done on purpose to a park at play, must be seen.</summary>
public sealed class WatchdogTests
{
    /// <summary>
    /// Built at the first use and then shared by the cases, so the finished park is made only once.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Park = new(() => ParkSaves.Finished(1));

    private static readonly Dictionary<string, Action<TestGame>> Faults = new()
    {
        ["nothing"] = _ => { },
        ["a number that is not finite"] = game => game.Find<Cage>().Node.LocalPosition = new Vector3(float.NaN),
        ["the character outside the walls"] = _ => Player.Instance.Node.LocalPosition += 300 * Vector3.UnitX,
        ["input locked"] = _ => PlayerController.Instance.SetPlayerControl(false),
        ["a customer stuck on the way"] = game => game.FindAll<Customer>()
            .First(customer => customer.customerState is not (Customer.CustomerState.WaitingForAnimal
                or Customer.CustomerState.WaitingInLine)).Enabled = false,
        ["objects piling up"] = game =>
        {
            for (var i = 0; i < 600; i++)
                game.Scene.AddChild($"Litter {i}");
        },
        ["tweens piling up"] = _ =>
        {
            for (var i = 0; i < 1200; i++)
                Tween.Call(null, 1000, () => { });
        },
    };

    public static TheoryData<string, string?> Cases => new()
    {
        { "nothing", null },
        { "a number that is not finite", "not finite" },
        { "the character outside the walls", "outside the walls" },
        { "input locked", "Input has stayed locked" },
        { "a customer stuck on the way", "Customer is stuck" },
        { "objects piling up", "The scene has grown" },
        { "tweens piling up", "tweens and" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachFaultIsSeen(string fault, string? seen)
    {
        using var game = TestGame.Start(Park.Value);
        var watchdog = new Watchdog(game, new Bot(game));
        // The stuck customer is picked with First, which would throw if nobody had arrived yet.
        game.RunUntil(() => game.FindAll<Customer>().Count > 0, 60);

        Faults[fault](game);
        string? found = null;
        // Some faults show only after they have lasted, such as locked input, so the watchdog
        // looks every 2 seconds, up to 75 times. The faultless park has to pass all 75 looks.
        for (var second = 0; second < 150 && found is null; second += 2)
        {
            game.RunFor(2);
            found = watchdog.Inspect();
        }

        if (seen is null)
            Assert.Null(found);
        else
            Assert.Contains(seen, found);
    }

    [Fact]
    public void ALoggedErrorIsSeen()
    {
        using var game = TestGame.Start();
        var watchdog = new Watchdog(game, new Bot(game));

        string? found = null;
        // ErrorsOf keeps the logged error from failing the test, but it empties the log when the
        // action returns, so the inspection has to happen inside.
        game.ErrorsOf(() =>
        {
            Log.Error("A pipe burst.");
            found = watchdog.Inspect();
        });

        Assert.Equal("A pipe burst.", found);
    }
}
