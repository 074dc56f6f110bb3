using KOB.Items;
using KOB.Levels;
using KOB.Resources;
using KOB.Shop;
using KOB.Spells;

namespace KOB;

/// <summary>
/// The HUD of play: the counters along the top, the mission and the widgets of the fight below them, the minimap on the
/// right, and the spell bar over the row of the main buttons at the foot. The widgets of other features go in its slots.
/// </summary>
public sealed partial class DungeonView : Views.View
{
    private readonly Parts parts;
    private Localizer localizer = null!;
    private GameData gameData = null!;
    private Levels.Levels levels = null!;
    private Views.Views views = null!;
    private SpellsView? spellsView;
    private PotionSwitch? potionSwitch;
    private Game? game;
    private Shop.Shop? shop;

    private DungeonView(Parts parts) => this.parts = parts;

    public event Action? OnSummonMinion;
    public event Action? OnOpenMenu;
    public event Action<Spell>? OnSelectSpell;

    public ResourcesView ResourcesView => parts.Resources;
    public MiniMap MiniMap => parts.MiniMap;
    public SceneObject GameCompleteScreen => parts.GameComplete;

    /// <summary>The spell bar, once the bar has been put into its slot.</summary>
    public SpellsView? SpellsView => spellsView.IsAlive() ? spellsView : spellsView = Object.Find<SpellsView>(includeInactive: true);

    private PotionSwitch? PotionSwitch =>
        potionSwitch.IsAlive() ? potionSwitch : potionSwitch = Object.Find<PotionSwitch>(includeInactive: true);

    public void OpenMinions() => OnSummonMinion?.Invoke();

    public void OpenMenu() => OnOpenMenu?.Invoke();

    /// <summary>The shop, at its diamonds.</summary>
    public void OpenShop() => this.FindAndAssignIfNull(ref shop).ShowView(ShopTab.Diamonds);

    /// <summary>Puts the potions in the spell bar's place, or the spells back.</summary>
    public void SwitchBetweenItemsAndSpells()
    {
        if (PotionSwitch is not { } potions)
        {
            return;
        }

        if (SpellsView is { IsVisible: true })
        {
            potions.ShowPotions();
        }
        else
        {
            potions.ShowSpells();
        }
    }

    /// <summary>The running mission's goals, with nothing to go on with.</summary>
    public void ShowVictoryConditions() =>
        this.FindAndAssignIfNull(ref game).ShowVictoryConditionPopup(showFailed: false, okButtonText: null, isClaimVictory: false);

    /// <summary>A shower of coins from the gold counter.</summary>
    public void PlayGoldParticles() => parts.GoldParticles.Play();

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref views);
    }

    // Always there in play: nothing else opens it.
    protected override void Start() => Show();

    protected override void onShow()
    {
        base.onShow();

        // The spells have the place whenever the HUD shows again: after a pause, and when a mission starts.
        if (PotionSwitch is { ShowsPotions: true } potions)
        {
            potions.ShowSpells();
        }

        if (SpellsView is { } bar)
        {
            ListenWhileShown(onSelectSpell, h => bar.OnSelect += h, h => bar.OnSelect -= h);
            bar.Show();
        }
    }

    protected override void onVisibility()
    {
        var isComplete = levels.AreAllLevelsCompleted && levels.CurrentLevel.LevelType == LevelType.STORY_MISSION;
        parts.GameComplete.Active = isComplete;
        if (isComplete && !gameData.ResetHintShown)
        {
            gameData.ResetHintShown = true;
            views.ShowInfoPopup(localizer.Localize("popup_all_artifacts"));
        }
    }

    private void onSelectSpell(Spell spell) => OnSelectSpell?.Invoke(spell);
}
