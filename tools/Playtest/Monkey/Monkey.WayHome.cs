using KOB;
using KOB.Time;
using KOB.Tutorial;

namespace Gloomcellar.Playtest;

public sealed partial class Monkey
{
    // However deep the hand has gone, this many steps of Escape, closing and going on lead back to a running dungeon.
    private const int MostStepsHome = 30;

    // What a player clicks to get on or out, most wanted first: the close buttons and answers of popups, the pages
    // between missions, and what the opening screens and the end of a mission ask for.
    private static readonly string[] WaysOn =
    [
        "Close", "Close menu", "OK", "Cancel", "Continue", "Take", "Go on", "Click to go on", "Very well", "Next mission",
        "Try again", "Keep it", "Opening chest", "Card 1", "Card 2", "Card 3", "Card 4", "Card 5", "Card 6", "Complete mission",
    ];

    // Escape counts as one more way, the last wanted, so that a way that leads nowhere is not taken forever.
    private const string Escape = "Escape";

    /// <summary>
    /// Walks back to play by Escape and the ways on of what is open, and fails if that takes more than a few steps: a state
    /// from which there is no way back is a dead end. Play is a run clock that moves, or in the tutorial a step that has
    /// something to answer.
    /// </summary>
    private void WalkHome()
    {
        WaysHome++;
        var taken = new Dictionary<string, int>();
        for (var steps = 0; steps < MostStepsHome; steps++)
        {
            if (IsInPlay())
            {
                return;
            }

            var (name, point) = Way(taken);
            taken[name] = taken.GetValueOrDefault(name) + 1;
            if (point is { } at)
            {
                Note($"home: click \"{name}\"");
                game.Click(at);
            }
            else
            {
                Note("home: Escape");
                game.PressKey(Key.Escape);
            }

            game.Wait(1);
        }

        if (!IsInPlay())
        {
            throw new PlaytestException($"a dead end: {MostStepsHome} steps of Escape and the ways on did not lead back to play; "
                + $"on screen: {string.Join(" | ", game.Texts())}");
        }
    }

    private bool IsInPlay()
    {
        if (game.Scene.Find<Game>() is not { IsCatchingUp: false } hub || game.Scene.IsPaused)
        {
            return false;
        }

        if (hub.IsTutorialRunning)
        {
            return game.Scene.FindAll<TutorialPopup>().Exists(popup => popup.IsVisible)
                || game.Scene.FindAll<TutorialStepIndicator>().Exists(indicator => indicator.Object.IsActiveInScene)
                || RunClockMoves();
        }

        return RunClockMoves();
    }

    private bool RunClockMoves()
    {
        var time = game.Get<GameTime>();
        var before = time.Time;
        game.Step(FramesToSeeTheClockMove);
        return time.Time > before;
    }

    /// <summary>
    /// The way on that a click reaches now and that this walk has taken least often, the most wanted of those; the ended
    /// mission's goals once nothing else is left. Taking the least worn way keeps the walk out of a circle of two popups.
    /// </summary>
    private (string Name, Vector2? Point) Way(Dictionary<string, int> taken)
    {
        if (game.Scene.Find<IntroScreen>() is { IsVisible: true })
        {
            return ("the intro", Viewport.CanvasSize / 2);
        }

        var clickables = Clickables();
        var named = clickables.Select(found => (found.Node, found.Point, Name: NameOf(found.Node))).ToList();
        var ways = WaysOn.Select((way, rank) => (Name: way, Rank: rank, Point: named.FindLast(found => found.Name == way) is { Node: not null } found ? found.Point : (Vector2?)null))
            .Where(way => way.Point is not null)
            .Append((Name: Escape, Rank: WaysOn.Length, Point: null))
            .OrderBy(way => taken.GetValueOrDefault(way.Name)).ThenBy(way => way.Rank);
        var (name, _, point) = ways.First();
        return name == Escape && game.Scene.Find<KOB.Levels.Levels>() is { CurrentLevelEnded: true }
            && named.FindLast(found => found.Name == "Mission goals") is { Node: not null } goals
            && taken.GetValueOrDefault("Mission goals") < taken.GetValueOrDefault(Escape)
            ? ("Mission goals", goals.Point)
            : (name, point);
    }

    // A button answers to its name, or to the text on it.
    private static string NameOf(SceneObject node) =>
        WaysOn.Contains(node.Name, StringComparer.Ordinal) || node.Name == "Mission goals"
            ? node.Name
            : node.FindAll<Label>().Select(label => label.PlainText).FirstOrDefault(text => WaysOn.Contains(text, StringComparer.Ordinal))
                ?? node.Name;
}
