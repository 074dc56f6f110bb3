/*
 * Builds the intro's object tree and wires its parts: a click anywhere calls Continue, and the
 * transition plays the screen's sequences on its covers.
 */
namespace KOB;

public sealed partial class IntroScreen
{
    /// <summary>The screen brings its own canvas, so its parent must not be on one.</summary>
    public static IntroScreen Create() => Create(
        [new("intro/inheritance"), new("intro/hoard"), new("intro/heroes"), new("intro/staff")],
        ["intro_inheritance", "intro_hoard", "intro_heroes", "intro_staff"]);

    /// <summary>
    /// Pictures and texts are paired by index, so both arrays must keep the same order.
    /// </summary>
    internal static IntroScreen Create(Sprite[] pictures, string[] texts)
    {
        var page = IntroScreenPage.Create();
        var (content, pageCover, cover) = (new CanvasGroup(), Cover(), Cover());
        var screen = new IntroScreen([.. pictures.Select(AssetReference.To)], texts, page, content, pageCover, cover);
        // The transition needs the finished screen, so it is added to it afterwards rather than
        // passed in.
        var transition = new IntroScreenViewTransition(screen);
        screen.Transitions.Add(transition);

        var anywhere = Node(new Button()).Named("Continue").Doing(screen.Continue)
            .With(new Box(Theme.Night) { BlocksPointer = true }, new WindowFiller(), new ButtonAudio());
        var hint = Text("intro_continue", Theme.Note).Sized(600, 44).Pinned(Anchor.Bottom, y: 30);
        // The window cover sits beside the content group, not in it, because it must stay opaque
        // while the content's alpha is 0. The page cover belongs inside and fades with the
        // content.
        return Node(screen).With(new ScreenCanvas(), transition).Sorted(Theme.Order.Intro).Holding(
            Node(content).Stretched().Holding(anywhere, page, pageCover, hint),
            cover);
    }

    private static CanvasGroup Cover() => Node(new CanvasGroup()).With(new Box(Theme.Night), new WindowFiller());
}
