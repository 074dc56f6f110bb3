namespace KOB.Shop;

/// <summary>A mark that brightens while the player has ad boosts left to use, and rests while none are left.</summary>
public sealed class BonusButton(Animator animator) : Component
{
    private const string HasUsesFlag = "HasUses";

    private Ads.Ads? ads;

    public bool HasUses { get; private set; }

    public static BonusButton Create()
    {
        var glow = Glow(0.7f);
        var animator = new Animator().OnFlag(HasUsesFlag, hasUses => glow.TweenAlpha(hasUses ? 1 : 0.25f, Theme.TransitionSeconds));
        return Group("Bonus button", glow).Sized(Theme.ButtonSize.Hud).With(animator).Add(new BonusButton(animator));
    }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref ads);

    public override void Update()
    {
        HasUses = ads?.HasUses == true;
        animator.SetBool(HasUsesFlag, HasUses);
    }
}
