/*
 * Runs the Monkey, which acts at random from a seed, on a game opened from the starter save. One
 * test plays the same seed twice and compares result and end state; the other stages a fault in a
 * running game and expects a PlaytestException that names it. The faults come from a table of
 * small actions on the Driver, two of which put the private classes at the end into the scene.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Resources;
using KOB.Time;
using KOB.Views;

namespace Gloomcellar.Tests.Playtest;

/// <summary>The random hand: a short run that holds, the same run again from the same seed, and each kind of failure caught.</summary>
[PlaysLong(30)]
public sealed class MonkeyTests : IDisposable
{
    private readonly StringWriter output = new();

    public void Dispose() => output.Dispose();

    [Fact]
    public void A_short_run_from_the_starter_save_holds_and_repeats_from_its_seed()
    {
        // Each run opens and disposes a Driver of its own, so the second starts from the save
        // again and not from where the first ended.
        var (first, firstState) = Run(seed: 5);
        var (second, secondState) = Run(seed: 5);

        Assert.StartsWith("ok: 60 actions, 3 ways home, ", first, StringComparison.Ordinal);
        Assert.Equal(first, second);
        Assert.Equal(firstState, secondState);

        (string, string) Run(int seed)
        {
            using var game = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create, Seed = seed });
            var result = new Monkey(game, output, seed, "the save starter").Play(actions: 60);
            // Wallet and mission are returned beside the result line, so two runs that report the
            // same but leave the game in different states still fail.
            return (result, $"{game.State()["wallet"]} {game.State()["mission"]}");
        }
    }

    /// <summary>
    /// Each row holds a name for the fault, the action that stages it, and a piece of the message
    /// that the failure must contain.
    /// </summary>
    public static TheoryData<string, Action<Driver>, string> Faults => new()
    {
        { "a negative wallet", game => game.Get<KOB.GameData>().DungeonData.Resources.Set(new ResourceData((ResourceType.Tear, -5))), "the wallet holds -5 Tear" },
        { "a frozen run clock", game => game.Get<GameTime>().IsRunningHook += () => false, "the run clock stands at " },
        { "a dead end", game => game.Get<Views>().AddModal(new Unclosable()), "a dead end: 30 steps of Escape and the ways on" },
        { "a logged error", game => game.Scene.Log.Error("staged trouble"), "the game logged an error: staged trouble" },
        { "an exception", game => game.Scene.Add(Node(new Thrower())), "staged crash" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_kind_of_fault_fails_the_run_with_the_last_actions_to_replay_it(string fault, Action<Driver> stage, string reason)
    {
        // A seed whose hand does not relaunch within its 30 actions: a relaunch would clear what was staged.
        using var game = Driver.Playing(options: new DriverOptions { Save = StarterSave.Create, Seed = 2 });
        // The game takes a step first, so the fault is put into a game that is already running.
        game.Step();
        stage(game);

        var failure = Assert.Throws<PlaytestException>(() => new Monkey(game, output, seed: 2, "the save starter").Play(actions: 30));

        Assert.True(failure.Message.Contains(reason, StringComparison.Ordinal), $"{fault}: {failure.Message}");
        // The seed and the name of the save have to be in the message, as both are needed to play
        // the run again.
        Assert.Contains("of the monkey with seed 2 from the save starter", failure.Message, StringComparison.Ordinal);
        Assert.Contains("the last actions:\n  ", failure.Message, StringComparison.Ordinal);
    }

    // A screen of its own that neither Escape nor any button closes.
    private sealed class Unclosable : IModalScreen
    {
        public bool CanBeDismissed => false;

        /// <summary>
        /// Throws so that a call which ignores CanBeDismissed shows up as an exception instead of
        /// quietly closing the screen.
        /// </summary>
        public void Dismiss() => throw new InvalidOperationException("it cannot be dismissed");
    }

    private sealed class Thrower : Component
    {
        public override void Update() => throw new InvalidOperationException("staged crash");
    }
}
