using static System.FormattableString;

namespace KOB.Levels;

/// <summary>One goal of a mission: what it asks, and a bar of how far it has come.</summary>
public sealed class LevelConditionListEntry(Label label, Bar slider, Label sliderLabel, SceneObject finishedContainer) : Component
{
    public static LevelConditionListEntry Create()
    {
        var text = Label(Theme.Reading with { Size = 38, Horizontal = Align.Start });
        var done = Icon(Icons.Check, 52).Named("Done");
        var numbers = Label(Theme.Caption);
        var bar = Bar(Theme.Green, numbers).Tall(50);
        return Column(Row(text.Growing(), done).Spaced(12).Aligned(Align.Start, Align.Center), bar).Spaced(6)
            .Named("Goal").Object.Add(new LevelConditionListEntry(text, bar, numbers, done.Object));
    }

    public string Text => label.Text;

    /// <summary>A goal with nothing to count.</summary>
    public void Init(string text)
    {
        label.Text = text;
        slider.Object.Active = false;
        finishedContainer.Active = false;
    }

    public void Init(string text, int current, int target) => Init(text, (float)current / target, current, target);

    public void Init(string text, float progress, int current, int target)
    {
        label.Text = text;
        slider.Object.Active = true;
        slider.Value = progress;
        sliderLabel.Text = Invariant($"{current} / {target}");
        finishedContainer.Active = current >= target;
    }
}
