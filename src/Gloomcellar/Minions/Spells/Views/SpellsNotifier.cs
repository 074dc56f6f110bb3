/*
 * Decides whether a badge is due by checking gold, room bonus, spells and tutorial afresh on each
 * relevant event, keeping no result of its own. Awake finds the models and subscribes to resource
 * changes, bonus changes, spell upgrades and the game's resume, and Start makes the first check.
 * They all lead to update, which shows or hides the badge only where its present state differs.
 */
using KOB.Tutorial;
using KOB.Views;

namespace KOB.Spells;

/// <summary>
/// A mark on the spells' menu entry while the gold at hand buys a spell or its next level, once the tutorial is complete.
/// </summary>
public sealed class SpellsNotifier : View
{
    private Spells spells = null!;
    private Resources.Resources resources = null!;
    private Game game = null!;
    private Rooms rooms = null!;

    public static SpellsNotifier Create() =>
        Badge(Text("notifier_mark", Theme.Caption)).Named("Spells notifier").With(new SpellsNotifier()).Object
            .Require<SpellsNotifier>();

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref spells);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref rooms);
        Listen(onResourcesChanged, h => resources.OnResourceGained += h, h => resources.OnResourceGained -= h);
        Listen(onResourcesChanged, h => resources.OnResourceSpent += h, h => resources.OnResourceSpent -= h);
        Listen(onBonusUpdated, h => rooms.OnBonusUpdated += h, h => rooms.OnBonusUpdated -= h);
        Listen(onSpellUpgraded, h => spells.OnUpgraded += h, h => spells.OnUpgraded -= h);
        Listen(update, h => game.OnResume += h, h => game.OnResume -= h);
    }

    protected override void Start() => update();

    private void onResourcesChanged(ResourceType type, int amount)
    {
        if (type == ResourceType.Gold)
        {
            update();
        }
    }

    private void onBonusUpdated(RoomBonus2 depthBonus, RoomBonus2 currentBonus) => update();

    private void onSpellUpgraded(Spell spell) => update();

    private void update()
    {
        var (gold, bonus) = (resources.Get(ResourceType.Gold), rooms.Bonus);
        // The cap is inclusive: with a cap of 3, a spell at level 3 still counts and one at level
        // 4 does not, however much gold there is.
        var isAnyBuyable = spells.Models.Any(spell =>
            spell.IsUnlockable(bonus) && gold >= spell.Cost && bonus.SpellMaxLevel >= spell.Level);
        if (isAnyBuyable && this.IsTutorialComplete)
        {
            if (!IsVisible)
            {
                Show();
            }
        }
        else if (IsVisible && !IsTransitioning)
        {
            // Reached only by a visible badge that is not in transition; in the middle of one,
            // hiding is left to a later event that runs this check again.
            Hide();
        }
    }
}
