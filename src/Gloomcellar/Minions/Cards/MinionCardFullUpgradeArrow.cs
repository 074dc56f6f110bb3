/*
 * Tells the player that an upgrade can be bought, by means of a dirty flag. Awake subscribes to
 * events of minions, resources and the game, whose handlers do no more than set the flag. Update
 * then asks Minions whether any kind is upgradable and shows or hides the arrow to match.
 */
using KOB.Views;

namespace KOB.Minions;

/// <summary>An arrow on the button that opens the deck, up while some kind has an upgrade waiting that the gold pays for.</summary>
public sealed class UpgradeArrow : View
{
    private Minions minions = null!;
    private Resources.Resources resources = null!;
    private Game game = null!;
    private bool isDirty = true;

    public static UpgradeArrow Create()
    {
        var arrow = new UpgradeArrow();
        var picture = Icon(FilterSwitch.Picture("upgrade"), Theme.IconSize.Large);
        // The start height is read when the animator wakes, not while the arrow is being built;
        // from there the picture swings 10 units up and back.
        var bob = new Animator().OnWake(() => picture.TweenY(picture.Object.Position.Y + 10, 0.5f).Eased(Ease.InOutSine).Swinging());
        return Group("Upgrade arrow", picture.With(bob)).Sized(76).Pinned(Anchor.TopRight, 10, 30).With(arrow)
            .Require<UpgradeArrow>();
    }

    protected override void Awake()
    {
        // The three lookups come before the subscriptions, whose lambdas use these fields.
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref game);
        Listen(HandleMinionChanged, h => minions.OnMinionUpgraded += h, h => minions.OnMinionUpgraded -= h);
        Listen(HandleMinionChanged, h => minions.OnMinionXPGained += h, h => minions.OnMinionXPGained -= h);
        Listen(HandleResourceChanged, h => resources.OnResourceGained += h, h => resources.OnResourceGained -= h);
        Listen(HandleResourceChanged, h => resources.OnResourceSpent += h, h => resources.OnResourceSpent -= h);
        Listen(MarkDirty, h => game.OnResume += h, h => game.OnResume -= h);
        // Starts hidden; the first Update, with the flag already set, decides whether to show it.
        SetVisible(false);
    }

    protected override void Start() => MarkDirty();

    public override void Update()
    {
        base.Update();
        if (!isDirty)
        {
            return;
        }

        // Cleared before the check, so several events within one frame cost a single query.
        isDirty = false;
        if (minions.IsAnyMinionUpgradable)
        {
            if (!IsVisible)
            {
                Show();
            }
        }
        else if (IsVisible && !IsTransitioning)
        {
            Hide();
        }
    }

    private void HandleMinionChanged(MinionConfig config) => MarkDirty();

    private void HandleResourceChanged(ResourceType type, int amount)
    {
        // Upgrades are paid for in gold, so changes of other resources need no new check.
        if (type == ResourceType.Gold)
        {
            MarkDirty();
        }
    }

    private void MarkDirty() => isDirty = true;
}
