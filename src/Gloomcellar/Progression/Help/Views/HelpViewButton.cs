namespace KOB.Help;

/// <summary>A category of the help's main page: a picture and a name, a lock while nothing in it is open, and a new mark.</summary>
public sealed class HelpViewButton(string id, Button button, Label label, SceneObject newHint, SceneObject lockMark) : Component
{
    /// <summary>The id of the category's page.</summary>
    public string Id => id;

    public Button Button => button;

    public SceneObject NewHintObject => newHint;

    public string Text => label.Text;

    public static HelpViewButton Create(string id, Caption title, Sprite picture)
    {
        var label = title.ToLabel(Theme.Caption with { Size = Theme.TextSize.Label, Wraps = true }).Tall(Theme.RowHeight.TwoLines);
        var icon = Icon(picture, Theme.IconSize.Picture);
        var lockMark = Icon(Icons.Lock, Theme.IconSize.Row).Named("Lock").Pinned(Anchor.TopLeft, 16, -16).Inactive();
        var mark = Badge(Text("notifier_mark", Theme.Caption)).Named("New").Inactive();
        var button = ButtonOf(Theme.Purple, Column(Group("Picture", Glow(0.35f), icon.Pinned(Anchor.Center)).Sized(170), label)
                .Spaced(Theme.Space.Tiny).Aligned(Align.Center, Align.Center).Wide(280))
            .Sized(310, 300).Named("Help " + id);
        var view = new HelpViewButton(id, button, label, mark.Object, lockMark.Object);
        button.Holding(lockMark, mark).With(view);
        return view;
    }

    public void SetInteractive(bool interactive)
    {
        button.Interactable = interactive;
        lockMark.Active = !interactive;
    }

    public void SetNew(bool isNew) => newHint.Active = isNew;
}

/// <summary>A category of the help: its button on the main page, and the page that the button opens.</summary>
public sealed record HelpViewContent(HelpViewButton Button, Template<HelpViewPage> Page);
