/*
 * Turns a written playtest into calls on the driver. Run goes through the lines in order, and Play
 * splits each into words, matches them to a step and carries it out at once. Targets are a point,
 * the word hero or boss, or a quoted name that the driver looks up on the screen. A
 * PlaytestException from a step ends the run and is thrown again with the line it came from; other
 * exceptions pass through as they are.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using KOB.Bosses;
using KOB.Heroes;

namespace Gloomcellar.Playtest;

/// <summary>Plays a text of one step a line; "#" starts a comment. X and Y count from the top left, as in a screenshot.</summary>
public sealed partial class Script(Driver game, TextWriter output)
{
    /// <returns>The number of steps played.</returns>
    public int Run(string text)
    {
        var played = 0;
        foreach (var (index, line) in text.Split('\n').Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..])
            {
                continue;
            }

            try
            {
                Play(line);
                played++;
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"line {index + 1} ({line}): {failure.Message}");
            }
        }

        return played;
    }

    /// <summary>
    /// A word is a quoted run, spaces included, or else a run without spaces. The quotes stay on:
    /// click "Room 2 / 0" gives two words, the second still in its quotes, by which Target tells a
    /// name from a bare word.
    /// </summary>
    [GeneratedRegex("""(?:"[^"]*"|\S+)""")]
    private static partial Regex Word();

    /// <summary>
    /// Takes off one pair of quotes; text without both, even a single quote mark, comes back
    /// unchanged.
    /// </summary>
    private static string Unquoted(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    /// <summary>
    /// Reads in the invariant culture, so 0.5 means a half whatever the machine's language.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new PlaytestException($"{text} is no number");

    /// <summary>
    /// The canvas counts up from its foot, so Y is turned over: 0 becomes the full canvas height,
    /// the top edge.
    /// </summary>
    private static Vector2 Point(string x, string y) => new(Number(x), Viewport.CanvasHeight - Number(y));

    private void Play(string line)
    {
        // The match only picks the action, and its numbers and targets are read when it runs
        // below. In hold, the last word is the seconds and those between are the target: hold 100
        // 200 1.5 presses at 100, 200. A key name that does not parse falls through to "no such
        // step". For type, the text is cut from the raw line, which keeps the spacing between its
        // words.
        Action step = Word().Matches(line).Select(match => match.Value).ToArray() switch
        {
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var text] => () => game.WaitUntilSeen(Unquoted(text)),
            ["click", .. var target] => () => game.Click(Target(target, game.ScrollTo)),
            ["hold", .. var target, var seconds] => () => game.Hold(Target(target), Number(seconds)),
            ["hover", .. var target] => () => game.Hover(Target(target)),
            ["drag", var x, var y, var toX, var toY] => () => game.Drag(Point(x, y), Point(toX, toY)),
            ["wheel", var notches] => () => game.Wheel(Number(notches)),
            ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key) => () => game.PressKey(key),
            ["type", _, ..] => () => game.Type(Unquoted(line["type".Length..].TrimStart())),
            ["away", var seconds] => () => game.Away(Number(seconds)),
            ["relaunch"] => () => game.Relaunch(),
            ["shot", var file] => () => game.Shot(Unquoted(file)),
            ["texts"] => () => game.Texts().ForEach(output.WriteLine),
            ["state"] => () => output.WriteLine(game.State().ToJsonString()),
            _ => throw new PlaytestException("no such step"),
        };
        step();
    }

    // A click scrolls a list to what it names; a hover only finds it.
    private Vector2 Target(string[] words, Func<string, Vector2>? locate = null) => words switch
    {
        [['"', .. var name, '"']] => (locate ?? game.Locate)(name),
        ["hero"] => game.LocateFigure<MonoHero>("hero"),
        ["boss"] => game.LocateFigure<MonoBoss>("boss"),
        [var x, var y] => Point(x, y),
        _ => throw new PlaytestException("a target is X Y, hero, boss, or a text or name in quotes"),
    };
}
