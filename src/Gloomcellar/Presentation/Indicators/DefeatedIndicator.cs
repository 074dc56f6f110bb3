/*
 * Shows a minion's recovery as a dial: Set turns progress into the remaining fill and picks
 * between the base class's show and hide helpers, while PlayBounceAnimation swells the whole
 * indicator from the scale read in Awake.
 */
using KOB.Minions;

namespace KOB.Views;

/// <summary>The dial that runs down while a defeated minion recovers.</summary>
public sealed class DefeatedIndicator(Picture background, Picture fillImage) : UnitIndicator(background)
{
    private const float Size = 1.5f;
    private const int Bounces = 3;
    private const float BounceScale = 1.3f;
    private const float BounceStepSeconds = 0.1f;

    private float initScale = 1;

    public static DefeatedIndicator Create()
    {
        var dial = Icon(new Sprite("figures/recovery-dial"), Size);
        var fill = Node(new Picture(new Sprite("figures/recovery-fill")) { FillDirection = FillDirection.Clockwise });
        var hourglass = Icon(new Sprite("figures/hourglass"), Size);
        return Node(new DefeatedIndicator(dial, fill)).Holding(dial.Holding(fill.Stretched(), hourglass));
    }

    public void Set(float progress, Minion minion)
    {
        // Progress 0.25 leaves the dial 0.75 full.
        fillImage.FillAmount = 1 - progress;
        if (progress is >= 0 and < 1 && minion.WasDefeatedOnce)
        {
            showIfHidden();
        }
        else
        {
            // Does nothing while a transition runs, so hiding then depends on a later call of Set.
            hideIfSettled();
        }
    }

    public void PlayBounceAnimation()
    {
        this.KillTweens();
        var bounce = this.Sequence();
        for (var i = 0; i < Bounces; i++)
        {
            // Both targets derive from initScale, so a bounce killed halfway does not make the
            // next one larger.
            bounce.Append(this.TweenScale(initScale * BounceScale, BounceStepSeconds));
            bounce.Append(this.TweenScale(initScale, BounceStepSeconds));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        initScale = Object.Scale.X;
    }
}
