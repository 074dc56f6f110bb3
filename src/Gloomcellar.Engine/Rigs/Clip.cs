using System.Globalization;

namespace Gloomcellar.Engine;

/// <summary>What a clip can change about a limb. Moves and turns count as in the drawing: down, and clockwise.</summary>
internal enum LimbChannel
{
    X,
    Y,
    Rotate,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>A clip applied to one skeleton: each curve with the place in a pose that it writes to.</summary>
internal sealed record BoundClip(float Duration, (int Slot, Curve Curve)[] Curves);

/// <summary>A movement as a family's file gives it. Curves run from 0 to 1 over its duration.</summary>
internal sealed record Clip(string Name, float Duration, List<(string Limb, LimbChannel Channel, Curve Curve)> Curves)
{
    /// <summary>The name of a clip whose lines are part of all other clips of a figure.</summary>
    public const string Always = "*";

    /// <exception cref="InvalidDataException">A line cannot be understood.</exception>
    public static List<Clip> Parse(string text)
    {
        var clips = new List<Clip>();
        foreach (var line in text.Split('\n'))
        {
            switch (line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            {
                case []:
                    break;
                case ["clip", var name]:
                    clips.Add(new Clip(name, 0, []));
                    break;
                case ["clip", var name, var seconds]:
                    clips.Add(new Clip(name, Number(seconds), []));
                    break;
                case ["clip", var name, var seconds, "like", var other] when clips.Find(clip => clip.Name == other) is { } model:
                    clips.Add(new Clip(name, Number(seconds), [.. model.Curves]));
                    break;
                case [var limb, var channel, _, ..] words when clips.Count > 0:
                    var curve = new Curve([.. words[2..].Select(Key)]);
                    clips[^1].Curves.AddRange(Channels(channel).Select(each => (limb, each, curve)));
                    break;
                default:
                    throw new InvalidDataException($"\"{line.Trim()}\" is not a line of a clip.");
            }
        }

        return clips;
    }

    /// <summary>
    /// Joins the clips of the same name. Later lines override earlier ones; limbs that are not there are skipped.
    /// </summary>
    public static Dictionary<string, BoundClip> Bind(List<Clip> clips, Limb[] limbs) =>
        clips.Where(clip => clip.Duration > 0).DistinctBy(clip => clip.Name).ToDictionary(first => first.Name, first =>
        {
            var curves = new Dictionary<int, Curve>();
            var parts = clips.Where(clip => clip.Name == Always).Concat(clips.Where(clip => clip.Name == first.Name));
            foreach (var (limb, channel, curve) in parts.SelectMany(clip => clip.Curves))
            {
                if (Array.FindIndex(limbs, each => each.Name == limb) is >= 0 and var index)
                {
                    curves[Pose.Slot(index, channel)] = curve;
                }
            }

            return new BoundClip(first.Duration, [.. curves.Select(entry => (entry.Key, entry.Value))]);
        });

    internal static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"\"{text}\" is no number.");

    private static LimbChannel[] Channels(string name) =>
        name == "scale" ? [LimbChannel.ScaleX, LimbChannel.ScaleY]
        : Enum.TryParse<LimbChannel>(name, ignoreCase: true, out var channel) ? [channel]
        : throw new InvalidDataException($"\"{name}\" is no channel.");

    private static CurveKey Key(string text) => text.Split(':') switch
    {
        [var time, var value] => new CurveKey(Number(time), Number(value)),
        _ => new CurveKey(0, Number(text)),
    };
}
