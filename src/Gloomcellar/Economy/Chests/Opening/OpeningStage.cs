using KOB.Tutorial;

namespace KOB.Chests;

/// <summary>
/// The tree that both opening screens are made of: a darkened window that takes every click, god rays, the chest on its
/// stage, the cards' anchor, the tap hint and the button bar that springs in.
/// </summary>
internal static class OpeningStage
{
    public const float ChestSize = 560;

    /// <summary>Where the chest stands, above the middle of the canvas; the cards are dealt from there.</summary>
    public static readonly Vector2 ChestPosition = new(0, 260);


    private static readonly Sprite Rays = new("opening/rays");
    private static readonly Sprite Foreground = new("opening/foreground");
    private static readonly Sprite AdIcon = new("opening/ad");
    private static readonly Sprite PremiumIcon = new("opening/premium");

    /// <summary>
    /// A pack has no opened look: it blows up and fades in the flash of its stars, so that it plainly bursts and leaves its
    /// cards in the clear.
    /// </summary>
    private static TweenSequence Burst(Picture pack)
    {
        const float seconds = 0.45f;
        return pack.Sequence()
            .Append(pack.TweenScale(1.6f, seconds).From(1.05f).Eased(Ease.OutQuad))
            .Join(pack.TweenAlpha(0, seconds).From(1).Eased(Ease.InQuad))
            .Join(pack.TweenRotation(-8, seconds).From(0));
    }

    /// <summary>Builds the pieces; the caller makes its control from them and puts the control on the root.</summary>
    /// <param name="cardsY">Where the cards lie around, below the chest.</param>
    /// <param name="hintKey">The text that asks for the first click.</param>
    public static (SceneObject Root, OpeningParts Parts) Build(
        string name, bool isBooster, float cardsY, string hintKey, Func<bool> isIdle, Action chestClicked)
    {
        var closed = Node(new Picture()).Sized(ChestSize).Named("Closed");
        var opened = Node(new Picture()).Sized(ChestSize).Named("Opened").Inactive();
        var rays = Node(new Picture(Rays) { Color = Theme.Gold.Faded(0.25f) }).Sized(1500).Named("Rays");
        var raysAnimator = new Animator().OnWake(() => rays.TweenRotation(360, 24).Looped());
        var closedAnimator = new Animator()
            .OnWake(() => closed.TweenY(14, 1.2f).Eased(Ease.InOutSine).Swinging(), track: "Bob")
            .On("Click", () => closed.Sequence()
                .Append(closed.TweenScale(new Vector2(1.12f, 0.9f), 0.08f))
                .Append(closed.TweenScale(1, 0.35f).Eased(Ease.OutBack))
                .Join(rays.TweenColor(Theme.Gold.Faded(0.85f), 1.2f))
                // It trembles while it swells.
                .Append(closed.TweenRotation(4, 0.07f).Swinging(40)));

        // The opened picture's own: the closed one goes out as the chest bursts, and its animator pauses with it.
        var openedAnimator = new Animator()
            .On("Click2", () => isBooster ? Burst(opened) : opened.TweenScale(1, 0.4f).From(1.25f).Eased(Ease.OutBack));
        var (particles, emitters) = OpeningParticles.Build(withCoins: !isBooster);
        var foreground = Node(new Picture(Foreground)).With(new WindowFiller()).Named("Dark foreground");
        var animation = new ChestOpeningAnimation
        {
            DarkForegroundImage = foreground,
            DarkForegroundBrightColor = Color.White.Faded(0.6f),
            DarkForegroundDarkColor = Color.White,
            ChestClosedGameObject = closed.Object,
            ChestOpenedGameObject = opened.Object,
            ChestClosedAnimator = closedAnimator,
            ChestOpenedAnimator = openedAnimator,
            IsBooster = isBooster,
            Particles = particles,
        };
        var stage = Group("Stage",
                rays.With(raysAnimator).Object, Light(Theme.Torchlight, 900).Object, closed.With(closedAnimator).Object,
                opened.With(openedAnimator).Object)
            .Holding([.. emitters])
            .Sized(ChestSize).Pinned(Anchor.Center, ChestPosition.X, ChestPosition.Y).With(animation);

        var tapArea = Node(new Button()).Named("Opening chest").Doing(chestClicked).With(new HitBox(), new WindowFiller())
            .Proxied(TutorialIds.OpeningChest);
        var blurOut = Node(new Box(Theme.Night.Faded(0.55f))).Named("Blur");
        blurOut.With(new WindowFiller(), new Animator().OnWake(() => blurOut.TweenAlpha(1, 0.35f).From(0)));
        var cards = Group("Cards").Sized(0, 0).Pinned(Anchor.Center, 0, cardsY);

        var hintLabel = Text(hintKey, Theme.Title).Stretched();
        var hintAnimator = new Animator()
            .OnFlag(TapChestText.AnimatorParameters.IsShowing, showing => hintLabel.TweenAlpha(showing ? 1 : 0, 0.3f))
            .OnWake(() => hintLabel.TweenScale(1.06f, 0.8f).Eased(Ease.InOutSine).Swinging(), track: "Pulse");
        var hint = Node(new TapChestText(isIdle)).Named("Tap hint").Pinned(Anchor.Bottom, y: 330).Sized(900, 90)
            .With(hintAnimator).Holding(hintLabel);

        var (rerollText, rerollPremiumText) = (Label(Theme.ButtonCaption), Label(Theme.ButtonCaption));
        var reroll = ButtonOf(Theme.Purple, Icon(AdIcon, Theme.IconSize.Button), rerollText).Named("Reroll").Wide(Theme.ButtonSize.IconAndTextWidth)
            .Proxied(isBooster ? TutorialIds.BoosterReroll : TutorialIds.OpeningReroll);
        var rerollPremium = ButtonOf(Theme.Amber, Icon(PremiumIcon, Theme.IconSize.Button), rerollPremiumText).Named("Reroll premium")
            .Wide(Theme.ButtonSize.IconAndTextWidth)
            .Proxied(isBooster ? TutorialIds.BoosterReroll : TutorialIds.OpeningRerollPremium);
        var take = Button("opening_take", Theme.Green).Named("Take").Wide(360).Sounding(ButtonAudioType.Ok)
            .Proxied(isBooster ? TutorialIds.BoosterTake : TutorialIds.OpeningTake);
        var rerolls = Row(reroll, rerollPremium).Spaced(0).Fitted(Axes.Horizontal).Named("Rerolls");
        var bar = Row(rerolls, take).Spaced(Theme.Gap).Fitted(Axes.Horizontal).Tall(Theme.ButtonHeight).Pinned(Anchor.Center)
            .Named("Buttons");
        var barAnimator = new Animator().On(OpeningParts.ShowTrigger, () =>
        {
            // A second call while the bar springs in stops that spring: the bar grows on to its size from where it is.
            if (bar.Object.Active)
            {
                return bar.TweenScale(1, 0.2f).Eased(Ease.OutQuad);
            }

            bar.Object.Active = true;
            bar.Object.Scene.Sounds.Play("CHESTOPEN:SHOW");
            return bar.TweenScale(1, 0.45f).From(0.3f).Eased(Ease.OutBack);
        });
        var buttonCanvas = Group("Button canvas", bar).Sized(1000, Theme.ButtonHeight).Pinned(Anchor.Bottom, y: 250).With(barAnimator);

        var root = Group(name,
                Node(new Box(Theme.Night.Faded(0.82f)) { BlocksPointer = true })
                    .With(new WindowFiller(), new BackdropPicture()).Named("Backdrop").Object,
                foreground.Object,
                stage,
                tapArea.Object,
                blurOut.Object,
                cards,
                hint.Object,
                buttonCanvas)
            .With(new ScreenCanvas()).Sorted(Theme.Order.Opening);
        var parts = new OpeningParts(closed, opened, animation, cards, blurOut.Object, bar.Object, barAnimator, take, rerolls.Object,
            reroll, rerollPremium, rerollText, rerollPremiumText);
        return (root, parts);
    }
}
