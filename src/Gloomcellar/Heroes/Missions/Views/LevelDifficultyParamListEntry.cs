namespace KOB.Levels;

/// <summary>A line that names one thing that makes a mission harder.</summary>
public sealed class LevelDifficultyParamListEntry(Label line) : Component
{
    public static LevelDifficultyParamListEntry Create()
    {
        var line = Label(Theme.Reading with { Horizontal = Align.Start });
        return line.Named("Difficulty").Object.Add(new LevelDifficultyParamListEntry(line));
    }

    public void Init(string text) => line.Text = "- " + text;
}
