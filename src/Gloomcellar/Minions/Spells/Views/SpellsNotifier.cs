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
        resources.OnResourceGained += onResourcesChanged;
        resources.OnResourceSpent += onResourcesChanged;
        rooms.OnBonusUpdated += onBonusUpdated;
        spells.OnUpgraded += onSpellUpgraded;
        game.OnResume += update;
    }

    protected override void Start() => update();

    protected override void OnDestroyed()
    {
        resources.OnResourceGained -= onResourcesChanged;
        resources.OnResourceSpent -= onResourcesChanged;
        rooms.OnBonusUpdated -= onBonusUpdated;
        spells.OnUpgraded -= onSpellUpgraded;
        game.OnResume -= update;
    }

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
            Hide();
        }
    }
}
