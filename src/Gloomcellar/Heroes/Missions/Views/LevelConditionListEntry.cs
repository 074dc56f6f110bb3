namespace KOB.Levels;

/// <summary>One goal of a mission: what it asks, and a bar of how far it has come.</summary>
public sealed class LevelConditionListEntry(Label label, Bar slider, Label sliderLabel, SceneObject finishedContainer) : Component
{
    /// <summary>What the goal asks on the left, its bar with the numbers on the right, and a tick between once it is met.</summary>
    public static LevelConditionListEntry Create()
    {
        var text = Label(Theme.Reading with { Size = Theme.TextSize.Compact, MinSize = Theme.SmallestText, Horizontal = Align.Start, Wraps = false });
        var done = Icon(Icons.Check, 46).Named("Done");
        var numbers = Label(Theme.Caption with { Size = Theme.TextSize.Small, MinSize = Theme.SmallestText });
        var bar = Bar(Theme.Green, numbers).Tall(Theme.LineHeight.Label).Wide(290);
        return Row(text.Growing(), done, bar).Spaced(Theme.Space.Small).Aligned(Align.Start, Align.Center).Tall(Theme.LineHeight.Badge)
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
        sliderLabel.Text = $"{Amounts.Whole(current)} / {Amounts.Whole(target)}";
        finishedContainer.Active = current >= target;
    }
}
