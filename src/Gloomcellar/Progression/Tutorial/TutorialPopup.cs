using KOB.Views;

namespace KOB.Tutorial;

/// <summary>
/// The steward's word to a new player: he stands beside a parchment with a title and a sentence or two, low on the screen
/// over a light shade, so that what he speaks of stays in sight. OK, or Escape, goes on.
/// </summary>
public sealed partial class TutorialPopup : Popup
{
    private const float StewardScale = 0.62f;
    private const float SpeechWidth = 700;
    private const float ArtSize = 150;

    /// <summary>Large enough that each element's icon and the arrows between them read at a glance.</summary>
    private const float ChartSize = 420;

    /// <summary>Above the HUD's buttons and spells, which a popup may speak of.</summary>
    private const float Lift = 420;

    /// <summary>Below the HUD's top bar, for a word about what lies low in the dungeon.</summary>
    private const float Drop = 520;

    /// <summary>
    /// At the foot of the screen, for a word about what lies higher on a full-screen view: the shop's packs, and the chest list
    /// with its VIP card.
    /// </summary>
    public const float AtTheFoot = 40;

    /// <summary>Just above the open deck's toolbar and cards, which a word about placing speaks of.</summary>
    public const float AboveTheDeck = 570;

    /// <summary>A template of its own for each popup, so that the view manager never mistakes one for another.</summary>
    /// <param name="isHigh">Whether it would rather stand high on the screen, below the HUD's top bar.</param>
    /// <param name="lift">
    /// Canvas units between the foot of the screen and the foot of the popup where it would rather stand; none stands it above
    /// the HUD's buttons. Wherever it stands, it steps aside from what it speaks of.
    /// </param>
    /// <param name="isChart">Whether the picture is a chart to be read, drawn large above the words rather than beside them.</param>
    /// <param name="speaksOf">
    /// Controls that the words name without a finger on them, which the popup keeps in sight as it does those pointed at.
    /// </param>
    public static Template<TutorialPopup> Of(
        string titleKey,
        string bodyKey,
        Sprite? art = null,
        bool isHigh = false,
        float? lift = null,
        bool isChart = false,
        IReadOnlyList<string>? speaksOf = null) =>
        () => Create(titleKey, bodyKey, art, isChart, new Placement(isHigh, lift ?? Lift, speaksOf ?? []));

    public override bool MayBeDismissedDuringTutorial => true;

    protected override void onShow() => Scene.Sounds.Play("TUTORIAL:POPUP");

    private static TutorialPopup Create(string titleKey, string bodyKey, Sprite? art, bool isChart, Placement placement)
    {
        var popup = new TutorialPopup();
        var title = Text(titleKey, Theme.Heading with { Color = Theme.Cream, Size = Theme.TextSize.Button }).Tall(Theme.LineHeight.Title)
            .Named("Title");
        var body = Text(bodyKey, Theme.Reading with { Size = Theme.TextSize.Medium, MinSize = Theme.SmallestText }).Named("Body");
        var words = art switch
        {
            null => Column(title, body.Growing()),
            _ when isChart => Column(title, Row(Spacer(), Icon(art, ChartSize).Named("Chart"), Spacer()), body.Growing()),
            _ => Column(title, Row(Icon(art, ArtSize), body.Growing()).Aligned(Align.Start, Align.Center)),
        };
        var parchment = Parchment(words.Spaced(Theme.Space.Modest).Growing())
            .Padded(new Insets(Left: Theme.Space.Wide, Top: Theme.Space.Loose, Right: Theme.Space.Wide, Bottom: Theme.Space.Large))
            .With(new Box(Color.Clear) { CornerRadius = Theme.CornerRadius, Outline = Theme.Trim, OutlineWidth = Theme.Outline.Thin });
        var speech = Column(
                parchment.Wide(SpeechWidth).Fitted(Axes.Vertical),
                Row(Spacer(), OkButton("tutorial_go_on").Wide(Theme.ButtonSize.NarrowWidth)).Wide(SpeechWidth))
            .Spaced(Theme.Space.Modest).Fitted(Axes.Vertical);
        // He stands on the foot of the panel: were he to float beside the parchment, his candle would cover what lies above it.
        var steward = Group("Figure", Group("Steward size", Steward.Figure()).Scaled(StewardScale).Pinned(Anchor.Bottom)).Sized(250, 330);
        var panel = Row(steward, speech).Spaced(0).Aligned(Align.Center, Align.End).Fitted().Named("Panel");
        panel = panel.Pinned(Anchor.Bottom, y: placement.Lift);
        var shade = Node(new Box(Theme.Night.Faded(0.25f)) { BlocksPointer = true }).With(new WindowFiller()).Named("Backdrop");

        // Like every view it has a close button; here it goes on just as OK does.
        parchment.Holding(CloseButton(popup).Scaled(0.7f).Pinned(Anchor.TopRight, 10, 10));
        Node(popup).Stretched().With(placement.Of(panel.Object)).Holding(shade, panel);
        return popup.SpringingIn(panel.Object);
    }

    private TutorialPopup SpringingIn(SceneObject panel)
    {
        const float fromScale = 0.7f;
        var opacity = Object.Add(new CanvasGroup { Alpha = 0 });
        var spring = Object.Add(new Spring(opacity, panel.Scaled(fromScale), fromScale, Ease.OutBack));
        Transitions.Add(Object.Add(new TweenViewTransition(spring, Theme.TransitionSeconds)));
        return this;
    }
}
