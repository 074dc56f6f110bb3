using System.Globalization;
using KOB;

namespace Gloomcellar.Playtest;

/// <summary>
/// Plays at random, as a cat on the keyboard would: clicks, double clicks, drags, the wheel, Escapes, holds, absences and
/// relaunches, all drawn from one seed so that a failure can be played again. After every action it checks what must
/// always hold, and now and then that the way back to play is still open.
/// </summary>
public sealed partial class Monkey(Driver game, TextWriter output, int seed, string start)
{
    // The actions shown with a failure, so that the run can be followed up to it.
    private const int RecentActions = 12;

    // How often the way back to play is walked; it is itself played, so a run repeats with it.
    private const int ActionsBetweenWaysHome = 25;

    // Its own dice, so that the game's are thrown as often as in any other play.
    private readonly Random dice = new(seed);
    private readonly Queue<string> recent = [];

    public int Done { get; private set; }
    public int Relaunches { get; private set; }
    public int WaysHome { get; private set; }
    public double SecondsAway { get; private set; }

    /// <returns>The result, in one line.</returns>
    public string Play(int actions)
    {
        try
        {
            game.WaitWhileLoading();
            while (Done < actions)
            {
                Done++;
                Act();
                Check();
                if (Done % ActionsBetweenWaysHome == 0 || Done == actions)
                {
                    WalkHome();
                }
            }
        }
        catch (Exception failure)
        {
            throw new PlaytestException(Report(failure));
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"ok: {Done} actions, {WaysHome} ways home, {Relaunches} relaunches and {SecondsAway / 86400:0.0} game days away "
            + $"from {start} with seed {seed}");
    }

    /// <summary>Writes down what is about to be done, so that a failure can say how it came about.</summary>
    private void Note(string action)
    {
        recent.Enqueue(string.Create(CultureInfo.InvariantCulture, $"{Done}: {action}"));
        while (recent.Count > RecentActions)
        {
            recent.Dequeue();
        }

        if (Environment.GetEnvironmentVariable("MONKEY_TRACE") is not null)
        {
            output.WriteLine(recent.Last());
        }
    }

    private string Report(Exception failure)
    {
        var what = failure is PlaytestException ? failure.Message : failure.ToString();
        var views = game.Scene.Find<Game>() is null ? "none" : string.Join(", ", game.OpenViews());
        return string.Create(CultureInfo.InvariantCulture,
            $"{what}\nat action {Done} of the monkey with seed {seed} from {start}; views: [{views}]; the last actions:\n  ")
            + string.Join("\n  ", recent);
    }
}
