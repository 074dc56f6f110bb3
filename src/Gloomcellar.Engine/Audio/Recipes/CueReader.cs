/*
 * Resolves a recipe into notes timed in seconds, the first word choosing the route. Music is laid
 * out as sections one after another, counted in steps until notes are added; anything else is laid
 * out as lines that may overlap, each from its own offset and at its own step if it has one. Both
 * routes end in AddNotes, which gathers into one shared list, so a reader serves for a single
 * Read: a second would add the notes again.
 */
namespace Gloomcellar.Engine;

/// <summary>Turns the recipe of one cue into its notes.</summary>
internal sealed class CueReader(RecipeBook book, RecipeLine recipe)
{
    private const int DeepestInstrument = 8;

    private readonly List<Note> notes = [];
    private readonly float step = StepOf(recipe) ?? 0.1f;

    /// <exception cref="InvalidDataException">The recipe has a mistake; the message says where.</exception>
    public Cue Read()
    {
        var isMusic = recipe.Words[0] == "music";
        var length = isMusic ? ReadSections() : ReadLayers();
        // Notes were added line by line, so they are sorted here into the order of starting that a
        // cue promises.
        var cue = new Cue(recipe.Words[1], [.. notes.OrderBy(note => note.Start)], length, isMusic)
        {
            Level = recipe.Number("level", -40, 6) ?? 0,
            Reverb = recipe.Number("reverb", 0, 1) ?? 0,
            Gap = recipe.Number("gap", 0, 60) ?? 0.06f,
            Vary = recipe.Number("vary", 0, 12) ?? 0.3f,
        };
        recipe.RequireAllSettingsKnown();
        recipe.Body.ForEach(line => line.RequireAllSettingsKnown());
        return notes.Count > 0 ? cue : throw recipe.Fault("there are no notes in it");
    }

    private static float? StepOf(RecipeLine line) => line.Number("step", 0.005f, 10);

    /// <returns>Seconds until the last note has died away.</returns>
    private float ReadLayers()
    {
        foreach (var line in recipe.Body)
        {
            var (at, ownStep) = (line.Number("at", 0, 30) ?? 0, StepOf(line) ?? step);
            AddNotes(line, new Melody(book, line, stepsPerBar: null), steps => at + steps * ownStep);
        }

        // The latest end counts, as an early note may outlast the last one. Without notes this
        // gives 0, and Read then reports the fault.
        return notes.Select(note => note.Start + note.Duration).DefaultIfEmpty().Max();
    }

    /// <returns>Seconds until the piece starts over.</returns>
    private float ReadSections()
    {
        var bar = recipe.Number("bar", 1, 64);
        var swing = recipe.Number("swing", 0, 0.5f) ?? 0;
        var start = 0f;
        for (var lines = recipe.Body; lines.Count > 0;)
        {
            var parts = lines.Skip(1).TakeWhile(line => line.Words is not ["section", ..]).ToList();
            start += lines[0].Words is ["section", ..] && parts.Count > 0
                ? ReadSection(parts, start, bar, swing)
                : throw lines[0].Fault("expected a section with lines of notes below it");
            lines = lines[(parts.Count + 1)..];
        }

        return start * step;
    }

    /// <returns>The steps of the longest line. The shorter ones repeat to fill it.</returns>
    private float ReadSection(List<RecipeLine> lines, float start, float? bar, float swing)
    {
        var melodies = lines.ConvertAll(line => new Melody(book, line, bar));
        var length = melodies.Max(melody => melody.Steps);
        foreach (var (line, melody) in lines.Zip(melodies))
        {
            if (!Melody.Divides(melody.Steps, length))
            {
                throw line.Fault("the line does not fit a whole number of times into its section");
            }

            // A line of 4 steps in a section of 16 is added at 0, 4, 8 and 12. Without rounding, a
            // quotient just above 4 would add a fifth round.
            for (var round = 0; round < MathF.Round(length / melody.Steps); round++)
            {
                // Swing goes by the step within the whole piece: at 0.5, step 1 sounds at 1.5
                // while step 2 stays at 2.
                AddNotes(line, melody, steps => Swung(start + round * melody.Steps + steps) * step);
            }
        }

        return length;

        // Every second step comes late.
        float Swung(float steps) => steps + swing * (1 - MathF.Abs(steps % 2 - 1));
    }

    private void AddNotes(RecipeLine line, Melody melody, Func<float, float> secondsAt)
    {
        var patch = PatchOf(line.Words.FirstOrDefault(""), line, depth: 0);
        var hold = line.Number("hold", 0.05f, 16) ?? 1;
        var strum = line.Number("strum", 0, 0.2f) ?? 0;
        foreach (var chord in melody.Chords)
        {
            var start = secondsAt(chord.Step);
            // Measured between two placed moments, so swing stretches or shortens notes too: at
            // 0.5, step 0 lasts 1.5 steps and step 1 half a step, before hold scales them.
            var length = (secondsAt(chord.Step + chord.Steps) - start) * hold;
            foreach (var (index, pitch) in chord.Pitches.Index())
            {
                notes.Add(new Note(patch, pitch, start + index * strum, length, chord.Accent));
            }
        }
    }

    private Patch PatchOf(string name, RecipeLine line, int depth)
    {
        if (Patch.Of(name) is not { } patch)
        {
            var instrument = book.Instruments.GetValueOrDefault(name) ?? throw line.Fault($"there is no instrument \"{name}\"");
            // The base is resolved first and each caller's line changes it afterwards, so the line
            // of notes has the last word over its instruments. The depth limit ends a circle of
            // instruments with a fault instead of endless recursion.
            patch = depth < DeepestInstrument
                ? PatchOf(instrument.Words[2], instrument, depth + 1)
                : throw line.Fault($"the instrument \"{name}\" is made from itself");
            instrument.RequireAllSettingsKnown();
        }

        return patch.ChangedBy(line);
    }
}
