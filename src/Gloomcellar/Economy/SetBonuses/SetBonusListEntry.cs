namespace KOB.SetBonuses;

/// <summary>One line of a list of set bonuses: the bonus's picture, and what it asks for and gives.</summary>
/// <remarks>The line is as tall as its wrapped text, or as its picture if that is taller.</remarks>
public sealed class SetBonusListEntry(Picture icon, Label text) : Component
{
    public const float IconSize = 112;

    public Sprite? Icon => icon.Sprite;
    public string Text => text.Text;

    public static SetBonusListEntry Create()
    {
        var picture = Widgets.Icon(null, IconSize);
        var words = Label(Theme.Reading with { Horizontal = Align.Start }).Growing();
        return Row(picture, words).Spaced(Theme.Space.Roomy).Aligned(Align.Start, Align.Center).Named("Set bonus")
            .Object.Add(new SetBonusListEntry(picture, words));
    }

    public void Init(Sprite? sprite, string description)
    {
        icon.Sprite = sprite;
        text.Text = description;
    }
}
