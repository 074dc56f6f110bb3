/*
 * Builds the bestiary's screen and hands the view, through Parts, the nodes it later reads or
 * changes. The nodes come first because the view's constructor takes them; the cancel and info
 * buttons are wired afterwards because their handlers are methods of the view. The sacrifice
 * button gets its handler in the view's Start instead.
 */
namespace KOB.Minions;

public sealed partial class BeastiaryView
{
    public static BeastiaryView Create()
    {
        var deck = MinionBeastiaryDeckView.CreateEmbedded();
        // Kept in a variable because the view tweens this box's fill while copies are chosen.
        var background = new Box(Theme.Well) { CornerRadius = Theme.CornerRadius, Outline = Theme.Ink, OutlineWidth = Theme.OutlineWidth };
        var listWell = Group("Bestiary well", Node(background).Stretched(), deck.Object.Stretched(new Insets(Theme.Space.Compact, Theme.Space.Compact)))
            .Growing();
        var overview = MinionCollectionOverview.Create().Object;

        var chosen = Label(Theme.Body with { Size = Theme.TextSize.Compact, MinSize = Theme.SmallestText, Horizontal = Align.Start, Wraps = true })
            .Named("Chosen");
        var cancel = Button("bestiary_sacrifice_cancel").Wide(Theme.ButtonSize.NarrowWidth).Named("Cancel sacrifice")
            .Sounding(ButtonAudioType.Cancel);
        // Silent because the view's Sacrifice plays a sound of its own.
        var sacrifice = ButtonOf(Theme.Red, Icon(SacrificeView.FlamesPicture, Theme.IconSize.Offer), Text("bestiary_sacrifice", Theme.ButtonCaption))
            .Wide(360).Named("Sacrifice").Sounding(ButtonAudioType.Silent);
        // The position set here is the raised one: the view's Awake remembers it, then lowers the
        // panel by its height plus 40 and deactivates it.
        var panel = Row(chosen.Growing(), cancel, sacrifice).Spaced(Theme.Space.Medium).Padded(new Insets(Theme.Space.Open, Theme.Space.Regular))
            .Aligned(Align.Start, Align.Center)
            .Tall(Theme.ButtonHeight + 60).Anchored(Anchor.Bottom, Anchor.Bottom).Pivoted(Anchor.Bottom).At(0, 24)
            .Wide(Viewport.CanvasWidth - 48).With(Plate(Theme.Panel, cornerRadius: Theme.Radius.Crest)).Named("Sacrifice panel");

        var info = RoundButton(Icons.Info).Named("Bestiary info").Pinned(Anchor.TopLeft, 28, -38);
        var view = new BeastiaryView(new Parts(deck, background, panel.Object, sacrifice, chosen));
        var screen = FullScreen(view, "bestiary_title", overview, listWell);
        cancel.Doing(view.CancelSacrificeSelection);
        info.Doing(view.ShowInfoPopup);
        return screen.Holding(info, panel);
    }

    private sealed record Parts(
        MinionBeastiaryDeckView DeckView,
        Box DeckListBackground,
        SceneObject SacrificePanel,
        Button SacrificeButton,
        Label SelectionText);
}
