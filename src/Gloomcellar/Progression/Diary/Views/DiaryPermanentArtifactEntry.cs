namespace KOB.Diary;

/// <summary>A kept artifact: its picture, and its name over what it does. The row is as tall as the taller of the two.</summary>
public sealed class DiaryPermanentArtifactEntry(Picture icon, Label text) : Component
{
    public Picture Icon => icon;

    public Label Text => text;

    public static DiaryPermanentArtifactEntry Create()
    {
        var picture = Node(new Picture()).Sized(Theme.IconSize.Picture);
        var label = Label(Theme.Body with { Size = Theme.TextSize.Caption, Horizontal = Align.Start });
        var frame = Well(Glow(0.35f), picture).Padded(Theme.Space.Tight).Sized(166);
        return Row(frame, label.Growing()).Spaced(Theme.Gap).Aligned(Align.Start, Align.Center)
            .With(new DiaryPermanentArtifactEntry(picture, label)).Named("Kept artifact").Object
            .Require<DiaryPermanentArtifactEntry>();
    }

    public void Init(Sprite? sprite, string name, string effect)
    {
        icon.Sprite = sprite;
        text.Text = "<b>" + name + "</b>\n" + effect;
    }
}
