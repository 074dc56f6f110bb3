using KOB.Views;

namespace KOB.Kit;

public static partial class Widgets
{
    private static readonly Sprite RibbonCloth = new("ui/ribbon");
    private static readonly Sprite Wall = new("ui/wall");
    private static readonly Sprite BandStones = new("ui/band");

    /// <summary>Makes the view a titled panel that springs up over a darkened screen. The content goes in a column.</summary>
    public static T Popup<T>(T view, Caption title, params ReadOnlySpan<INode> content) where T : View
    {
        var trim = new Box(Color.Clear) { CornerRadius = Theme.Radius.Frame, Outline = Theme.Trim, OutlineWidth = Theme.Outline.Thin };
        var panel = Column(Node(trim).Stretched(18))
            .Spaced(Theme.Space.Large).Padded(new Insets(Left: 56, Top: 112, Right: 56, Bottom: 56))
            .With(Plate(Theme.Panel, cornerRadius: Theme.Radius.Window))
            .Wide(Theme.PopupWidth).Fitted(Axes.Vertical).Named("Panel")
            .Holding(content)
            .Holding(Ribbon(title).Pinned(Anchor.Top, y: 52), CloseButton(view).Pinned(Anchor.TopRight, 26, 36));

        return Node(view).Stretched().Holding(Backdrop(), panel).Springing(panel.Object, fromScale: 0.8f, Ease.OutBack);
    }

    /// <summary>Makes the view a titled page on a stone wall that hides the dungeon. The content goes in a column.</summary>
    public static T FullScreen<T>(T view, Caption title, params ReadOnlySpan<INode> content) where T : View
    {
        var wall = Node(new Picture(Wall) { Mode = PictureMode.Tiled, BlocksPointer = true }).With(new WindowFiller());
        var beam = Band(120).Pinned(Anchor.Top, y: -34)
            .Holding(Node(new Box(Theme.Ink)).Stretched(new Insets(Left: 0, Top: 120 - Theme.OutlineWidth, Right: 0, Bottom: 0)));
        var page = Column(content).Padded(new Insets(Left: 36, Top: 196, Right: 36, Bottom: 36)).Stretched().Named("Page");

        // As tall as the window, so that the title keeps to its top and the page takes all of its height; as wide as the
        // canvas, so that the page keeps to the middle of a wide one.
        return Node(view).Stretched().With(new WindowFiller(Axes.Vertical))
            .Holding(wall, Glow(0.16f), page, beam)
            .Holding(Ribbon(title).Pinned(Anchor.Top, y: -38), CloseButton(view).Pinned(Anchor.TopRight, -28, -38))
            .Springing(page.Object, fromScale: 0.96f, Ease.OutCubic);
    }

    /// <summary>
    /// A ledge over courses of purple stone, as wide as the window and as tall as asked, which takes the clicks on it. The
    /// stones repeat across, so that a wide window shows more of the same wall rather than a bar.
    /// </summary>
    public static Picture Band(float height) =>
        Node(new Picture(BandStones) { Mode = PictureMode.Tiled, BlocksPointer = true }).Tall(height)
            .With(new WindowFiller(Axes.Horizontal)).Named("Band");

    /// <summary>A red banner with a title on it.</summary>
    public static Picture Ribbon(Caption title) =>
        Node(new Picture(RibbonCloth) { Mode = PictureMode.Sliced, Border = new Insets(110, 0) }).Sized(740, 130)
            .Holding(title.ToLabel(Theme.Title).Stretched(new Insets(Left: 80, Top: 6, Right: 80, Bottom: 24)));

    /// <summary>
    /// Darkens the whole window and keeps the pointer from what is behind, which is copied from a picture of it while it
    /// stands still.
    /// </summary>
    public static Box Backdrop() =>
        Node(new Box(Theme.Night.Faded(0.75f)) { BlocksPointer = true }).With(new WindowFiller(), new BackdropPicture())
            .Named("Backdrop");

    /// <summary>Gives a view the transition that fades it in and out.</summary>
    public static T Fading<T>(this T view) where T : View => view.Springing(view.Object, fromScale: 1, Ease.Linear);

    private static T Springing<T>(this T view, SceneObject panel, float fromScale, Ease ease) where T : View
    {
        var opacity = view.Object.Add(new CanvasGroup { Alpha = 0 });
        var spring = view.Object.Add(new Spring(opacity, panel.Scaled(fromScale), fromScale, ease));
        view.Transitions.Add(view.Object.Add(new TweenViewTransition(spring, Theme.TransitionSeconds)));
        return view;
    }
}
