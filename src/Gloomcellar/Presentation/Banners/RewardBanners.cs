namespace KOB.Views;

/// <summary>
/// The six banners of rewards: three general ones, the achievement's (with its picture), the refined minion's and the
/// purchase's. Each is a ribbon of its own over a turning shine, with confetti and sparkles, in canvas points.
/// </summary>
public static class RewardBanners
{
    public static readonly Sprite Rays = new("banners/rays");
    public static readonly Sprite General1 = new("banners/general-1");
    public static readonly Sprite General2 = new("banners/general-2");
    public static readonly Sprite General3 = new("banners/general-3");
    public static readonly Sprite Achievement = new("banners/achievement");
    public static readonly Sprite Refined = new("banners/refined");
    public static readonly Sprite Purchase = new("banners/purchase");

    private static readonly Sprite ConfettiPiece = new("effects/confetti");
    private static readonly Sprite Sparkle = new("figures/sparkle");

    // Seconds.
    private const float SpringTime = 0.45f;
    private const float FadeTime = 0.4f;

    // The palette's purple, parchment, gold and red, and the element colours for cheer.
    private static readonly IReadOnlyList<Color> ConfettiColors =
    [
        Theme.Gold, Theme.Red.Top, Theme.ElementColor.Death, Theme.Cream, Theme.ElementColor.Nature, Theme.ElementColor.Order,
    ];

    private static readonly Curve Fluttering = Curve.Straight((0, 1), (0.75f, 1), (1, 0));

    public static PrestigeAnimation RewardAnimation1() => Make("Reward banner 1", General1, Theme.Gold, withIcon: false);

    public static PrestigeAnimation RewardAnimation2() => Make("Reward banner 2", General2, Theme.Gold, withIcon: false);

    /// <summary>Also the banner of a lost mission, which shows it without its particles.</summary>
    public static PrestigeAnimation RewardAnimation3() => Make("Reward banner 3", General3, Theme.Cream, withIcon: false);

    /// <summary>
    /// Smaller and briefer than the others, for it comes in the middle of play: it slides down into the top band, over the
    /// counters, and back up, and leaves the rooms and the heroes in them to the player.
    /// </summary>
    public static PrestigeAnimation RewardAnimationAchievement() =>
        Make("Achievement banner", Achievement, Theme.Gold, withIcon: true, toast: true);

    public static PrestigeAnimation MinionRefinedAnimation() => Make("Refined banner", Refined, Theme.Cream, withIcon: false);

    public static PrestigeAnimation BuyAnimation() => Make("Purchase banner", Purchase, Theme.Gold, withIcon: false);

    // The toast's size against the others', where it stands below the window's top, and its seconds.
    private const float ToastScale = 0.55f;
    private const float ToastTop = -8;
    private const float ToastTime = 2.4f;
    private const float SlideTime = 0.3f;

    private static PrestigeAnimation Make(string name, Sprite ribbon, Color sparkle, bool withIcon, bool toast = false)
    {
        // The achievement's ribbon lies lower, under the medallion that holds its picture; the others keep their words
        // inside the cloth's front, below its highlight.
        var text = Label(Theme.Title with { Size = Theme.TextSize.Title, Wraps = true });
        text.Object.Pinned(Anchor.Center, 0, withIcon ? -48 : -18).Sized(660, withIcon ? 160 : 140);
        var icon = withIcon ? Icon(null, Theme.IconSize.Huge).Pinned(Anchor.Center, 0, 118).Inactive() : null;
        var shine = Icon(Rays, toast ? 760 : 1150).Pinned(Anchor.Center, 0, 40).Named("Shine");
        shine.IsAdditive = true;
        shine.Alpha = 0.55f;
        var confetti = Node(new ParticleEmitter(toast ? ToastConfetti : Confetti) { PlaysWhenEnabled = false })
            .Pinned(Anchor.Center, 0, toast ? 0 : 120);
        var sparkles = Node(new ParticleEmitter(Sparkles(sparkle)) { PlaysWhenEnabled = false }).Pinned(Anchor.Center, 0, -120);
        var cloth = Icon(ribbon, 1000).Tall(420).Named("Ribbon");

        // The sparkles twinkle on the cloth but under the words, so that no letter is ever covered.
        var body = Group("Body", shine, cloth, sparkles, text).Sized(1000, 420).Pinned(Anchor.Center, 0, toast ? 0 : 120);
        if (icon is not null)
        {
            body.Holding(icon);
        }

        var animator = new Animator();
        var parts = new PrestigeAnimation.Banner(text, animator, confetti, sparkles, shine.Object, icon);
        var banner = new PrestigeAnimation(parts) { continueTime = toast ? ToastTime : 3 };
        var root = Node(banner).With(animator).Stretched().Named(name);
        if (toast)
        {
            var band = Group("Toast", confetti, body).Sized(1000, 420).Pinned(Anchor.Top, 0, ToastTop).Scaled(ToastScale);
            animator.On(PrestigeAnimation.PlayTrigger, () => Slide(band, body, shine, banner.continueTime));
            return root.Holding(band);
        }

        animator.On(PrestigeAnimation.PlayTrigger, () => Play(body, shine, banner.continueTime));
        // The confetti bursts from behind the ribbon, so that it never hides the words.
        return root.Holding(confetti, body);
    }

    /// <summary>Slides down from above the window's top, holds while the shine turns, and slides back up as it continues.</summary>
    private static TweenSequence Slide(SceneObject band, SceneObject body, Picture shine, float continueTime)
    {
        var above = band.Position.Y + 420 * ToastScale + 40;
        band.Position = band.Position with { Y = above };
        shine.Object.TweenRotation(-40 * continueTime, continueTime);
        return band.Sequence()
            .Append(band.TweenY(ToastTop, SlideTime).Eased(Ease.OutBack))
            .Join(body.TweenAlpha(1, SlideTime).From(0))
            .AppendDelay(MathF.Max(0, continueTime - 2 * SlideTime))
            .Append(band.TweenY(above, SlideTime).Eased(Ease.InQuad))
            .Join(body.TweenAlpha(0, SlideTime));
    }

    /// <summary>Springs in, holds while the shine turns, and fades just before the banner continues.</summary>
    private static TweenSequence Play(SceneObject body, Picture shine, float continueTime)
    {
        body.Scale = new Vector2(0.3f);
        shine.Object.TweenRotation(-40 * continueTime, continueTime);
        return body.Sequence()
            .Append(body.TweenScale(1, SpringTime).Eased(Ease.OutBack, overshoot: 2.2f))
            .Join(body.TweenAlpha(1, SpringTime / 2).From(0))
            .AppendDelay(MathF.Max(0, continueTime - SpringTime - FadeTime))
            .Append(body.TweenAlpha(0, FadeTime).Eased(Ease.InQuad))
            .Join(body.TweenScale(1.08f, FadeTime));
    }

    private static readonly ParticleEffect Confetti = new()
    {
        Duration = 0.1f,
        Bursts = [new(70)],
        Area = new Vector2(900, 60),
        Lifetime = (1.8f, 2.6f),
        Speed = (500, 1000),
        Direction = 90,
        Spread = 70,
        Gravity = new Vector2(0, -900),
        Drag = 2.2f,
        Rotation = (0, 360),
        Spin = (-540, 540),
        Sprite = ConfettiPiece,
        Size = (26, 40),
        Stretch = new Vector2(1, 0.6f),
        Colors = ConfettiColors,
        AlphaOverLife = Fluttering,
    };

    // A small burst that flutters round the toast and is gone before it reaches the rooms.
    private static readonly ParticleEffect ToastConfetti = Confetti with
    {
        Bursts = [new(36)],
        Lifetime = (0.5f, 0.9f),
        Speed = (300, 600),
    };

    private static ParticleEffect Sparkles(Color color) => new()
    {
        Duration = 2.4f,
        Rate = 14,
        Area = new Vector2(900, 360),
        Lifetime = (0.5f, 0.9f),
        Speed = (0, 30),
        Sprite = Sparkle,
        Size = (30, 56),
        Colors = [color],
        IsAdditive = true,
    };
}
