/*
 * Turns the words of a recipe line into timed chords, all within the constructor. Read handles
 * notes, rests and bar lines itself and hands a phrase to ReadPhrase, which calls Read again for
 * the phrase's own lines, so nested phrases are written out in place. Steps is the cursor they
 * share: a chord starts where it stands, and chords and rests alike push it on.
 */
using System.Text.RegularExpressions;

namespace Gloomcellar.Engine;

/// <summary>The notes, chords and rests of one line of a recipe, with its phrases spelt out. Time is counted in steps.</summary>
internal sealed partial class Melody
{
    private const int DeepestPhrase = 8;
    private const float AccentDecibels = 4;

    private readonly RecipeBook book;
    private readonly float? stepsPerBar;

    /// <param name="stepsPerBar">What the bar lines are checked against, if anything.</param>
    public Melody(RecipeBook book, RecipeLine line, float? stepsPerBar)
    {
        this.book = book;
        this.stepsPerBar = stepsPerBar;
        Read(line, firstWord: 1, line.Number("shift", -48, 48) ?? 0, depth: 0);
        RequireWholeBars(line);
    }

    public List<(float Step, float Steps, Glide[] Pitches, float Accent)> Chords { get; } = [];
    public float Steps { get; private set; }

    [GeneratedRegex(
        """
        ^( @(?<phrase>\w+) (?<shift>[+-]\d+)?
         | (?<pitches>[^@:!?*]+) (:(?<steps>[^!?*]+))? (?<accent>[!?]*)
         ) (\*(?<times>\d+))?$
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Word { get; }

    /// <summary>Whether a stretch of steps is a whole number of shorter ones, give or take the rounding of triplets.</summary>
    public static bool Divides(float part, float whole) => MathF.Abs(MathF.IEEERemainder(whole, part)) < 0.02f;

    private void Read(RecipeLine line, int firstWord, float shift, int depth)
    {
        foreach (var text in line.Words.Skip(firstWord))
        {
            // Must come before the match, since the pattern would accept a bar line as a pitch.
            if (text == "|")
            {
                RequireWholeBars(line);
                continue;
            }

            var word = Word.Match(text) is { Success: true } match ? match.Groups : throw line.Fault($"\"{text}\" is not a note");
            // "C4+E4:2!*3" adds three chords of 2 steps, each 4 decibels louder.
            for (var times = Number("times", 1, 256) ?? 1; times > 0; times--)
            {
                if (word["phrase"].Success)
                {
                    ReadPhrase(line, word["phrase"].Value, shift + (Number("shift", -48, 48) ?? 0), depth + 1);
                }
                else
                {
                    Add(line, word["pitches"].Value, Number("steps", 0.05f, 256) ?? 1, shift, word["accent"].Value);
                }
            }

            float? Number(string part, float min, float max) =>
                word[part].Success ? line.Parse(word[part].Value, part, min, max) : null;
        }
    }

    private void ReadPhrase(RecipeLine caller, string name, float shift, int depth)
    {
        var phrase = book.Phrases.GetValueOrDefault(name) ?? throw caller.Fault($"there is no phrase \"{name}\"");
        // Eight levels pass and the ninth throws; without a limit, a phrase that names itself
        // would recurse until the stack overflows.
        if (depth > DeepestPhrase)
        {
            throw caller.Fault($"the phrase \"{name}\" contains itself");
        }

        foreach (var line in phrase.Body.Prepend(phrase))
        {
            // No setting is asked of these lines here, so "shift=2" on one is refused rather than
            // ignored.
            line.RequireAllSettingsKnown();
            Read(line, firstWord: line == phrase ? 2 : 0, shift, depth);
        }
    }

    private void Add(RecipeLine line, string pitches, float steps, float shift, string marks)
    {
        if (pitches != ".")
        {
            var accent = marks.Sum(mark => mark == '!' ? AccentDecibels : -AccentDecibels);
            Chords.Add((Steps, steps, [.. pitches.Split('+').Select(pitch => line.ParseGlide(pitch).Shifted(shift))], accent));
        }

        Steps += steps;
    }

    private void RequireWholeBars(RecipeLine line)
    {
        // Measures from the start of the melody, not from the last bar line: with bars of 4, a
        // line at step 8 passes and one at step 5 reports 1 of 4.
        if (stepsPerBar is { } bar && !Divides(bar, Steps))
        {
            throw line.Fault(FormattableString.Invariant($"a bar ends after {Steps % bar} of its {bar} steps"));
        }
    }
}
