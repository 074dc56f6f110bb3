using KOB.Spells;
using KOB.Tutorial;

namespace KOB.Items;

/// <summary>
/// The round button beside the spell bar, which puts the potion panel in the bar's place and back. It shows what it
/// switches to: the potions while the spells show, and the spells while the potions do.
/// </summary>
public sealed class PotionSwitch(SwitchToItemsButton toPotions, SpellsButton toSpells) : Component
{
    private static readonly Sprite PotionsIcon = new("items/button");
    private static readonly Sprite SpellsIcon = new("hud/spells");

    private ItemsView potions = null!;
    private SpellsView? spells;

    /// <summary>Whether the potions have the place, from the click on; they may still be fading in.</summary>
    public bool ShowsPotions { get; private set; }

    public static PotionSwitch Create()
    {
        var toPotions = Side("Show potions", PotionsIcon, "items_switch_potions");
        var toSpells = Side("Show spells", SpellsIcon, "items_switch_spells");
        var potionsButton = toPotions.Object.Find<Button>()!;
        var spellsButton = toSpells.Object.Find<Button>()!;
        var view = new PotionSwitch(potionsButton.Object.Add(new SwitchToItemsButton()), spellsButton.Object.Add(new SpellsButton()));
        potionsButton.Doing(view.ShowPotions);
        spellsButton.Doing(view.ShowSpells);
        toSpells.Object.Active = false;
        return Group("Potion switch", toPotions, toSpells).Stretched().With(view).Require<PotionSwitch>();
    }

    public void ShowPotions() => Switch(showPotions: true);

    public void ShowSpells() => Switch(showPotions: false);

    protected override void Awake() => this.FindAndAssignIfNull(ref potions);

    // The HUD shows its spell bar whenever it is shown itself, and the two never share the place.
    public override void Update()
    {
        if (ShowsPotions && this.FindAndAssignIfNull(ref spells) is { IsVisible: true, IsClosing: false } bar)
        {
            bar.Hide();
        }
    }

    private static ColumnLayout Side(string name, Sprite icon, string caption) =>
        Column(RoundButton(icon, size: 112).Named(name).Proxied(TutorialIds.PotionSwitch), Text(caption, Theme.Caption).Tall(Theme.LineHeight.Small))
            .Spaced(0).Fitted().Pinned(Anchor.Center).Named(name + " side");

    private void Switch(bool showPotions)
    {
        this.FindAndAssignIfNull(ref spells);
        ShowsPotions = showPotions;
        if (showPotions)
        {
            spells.Hide();
            potions.Show();
        }
        else
        {
            potions.Hide();
            spells.Show();
        }

        toPotions.Object.Parent!.Active = !showPotions;
        toSpells.Object.Parent!.Active = showPotions;
    }
}
