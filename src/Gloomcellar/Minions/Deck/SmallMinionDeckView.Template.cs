using KOB.Tutorial;

namespace KOB.Minions;

public sealed partial class SmallMinionDeckView
{
    public const float BarHeight = 556;

    /// <summary>
    /// The strip brings its own canvas, so its parent must not be on one. Its ground reaches the window's edges; the tiles and
    /// buttons stay in the dungeon's column.
    /// </summary>
    public static SmallMinionDeckView Create()
    {
        var sort = MinionSortView.Create(clearButton: true);
        var list = new MinionDeckList { BatchSize = 6 };
        // The cards sit a little low in the strip, for a card rises under the pointer: the strip holds the whole of a
        // chosen card with its highlight, risen too.
        var content = Row().Spaced(Theme.Space.Roomy).Padded(new Insets(Left: 28, Top: 7, Right: 28, Bottom: 0)).With(list);
        content.Pivoted(Anchor.Left).Anchored(Anchor.BottomLeft, Anchor.TopLeft).Fitted(Axes.Horizontal);
        var scroll = Node(new ScrollView(content.Object, Axes.Horizontal)).With(new HitBox(), new Mask()).Holding(content);
        var recall = Node(new Views.View()).Named("Recall").Fading();
        var view = new SmallMinionDeckView(list, recall, sort, scroll);

        recall.Holding(
            ButtonOf(Theme.Amber, Icon(FilterSwitch.Picture("recall"), Theme.IconSize.Button), Text("deck_recall", Theme.ButtonCaption))
                .Named("Recall button").Doing(view.Recall).Wide(Theme.ButtonSize.MediumWidth).Proxied(TutorialIds.Recall));
        var expand = RoundButton(FilterSwitch.Picture("expand")).Named("Expand").Doing(view.Expand)
            .Proxied(TutorialIds.DeckExpand);
        var header = Row(CloseButton(view), sort.Object, Spacer(), expand).Spaced(Theme.Space.Compact).Tall(Theme.RowHeight.Header);
        var ground = Band(BarHeight).Pinned(Anchor.Bottom);
        var rim = Node(new Box(Theme.Trim)).Tall(4).Pinned(Anchor.Top, y: -10).With(new WindowFiller(Axes.Horizontal));
        var bar = Column(header, scroll.Growing()).Spaced(0)
            .Padded(new Insets(Left: Theme.Space.Regular, Top: Theme.Space.Small, Right: Theme.Space.Regular, Bottom: 0))
            .Anchored(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom).Tall(BarHeight)
            .Holding(recall.Sized(Theme.ButtonSize.MediumWidth, Theme.ButtonHeight).Pinned(Anchor.TopRight, -24, Theme.ButtonHeight + 16));

        return Node(view).With(new ScreenCanvas()).Sorted(Theme.Order.DeckBar).Fading()
            .Holding(ground.Holding(rim), bar);
    }
}
