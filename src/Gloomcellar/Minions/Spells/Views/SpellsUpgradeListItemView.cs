/*
 * Builds one row for a spell and keeps it in step with that spell. Create makes the parts and
 * wires the button to the view's price check and click; onBind then moves the row to a spell, sets
 * its pictures and calls update, which rewrites the texts, button and padlock. The same update
 * runs again whenever the bound spell raises OnUpgrade, while onUpdate moves only the cooldown
 * fill. Listen changes the spell field and its subscription together, and Affords depends on that
 * field.
 */
using KOB.Views;

namespace KOB.Spells;

/// <summary>A spell in the upgrade view: name and level, what it does, and a button that buys the next level.</summary>
public sealed class SpellsUpgradeListItemView(
    Picture fillIconImage, Picture grayIconImage, Label nameLevelText, Label descriptionText, Label costText,
    Button upgradeButton, View fillIconView, View lockIconView)
    : MonoListItem<Spell>, ISpellTile
{
    private Rooms rooms = null!;
    private Localizer localizer = null!;
    /// <summary>
    /// Holds the subscription to the bound spell alone, since Listen clears it before adding
    /// another.
    /// </summary>
    private readonly Subscriptions ofSpell = new();
    private Spell? spell;

    public Func<SpellConfig, Sprite?>? OnSpellSprite { get; set; }

    internal Button UpgradeButton => upgradeButton;
    internal Picture Underlay => grayIconImage;
    internal View Padlock => lockIconView;

    public static SpellsUpgradeListItemView Create()
    {
        var gray = Node(new Picture()).Stretched().With(new CanvasGroup { IsGrey = true, Alpha = 0.5f });
        var fill = Node(new Picture { FillDirection = FillDirection.Up }).Stretched();
        var fillView = fill.Object.Add(new View());
        var padlock = Icon(Icons.Lock, Theme.IconSize.Large).Pinned(Anchor.Center);
        var lockView = padlock.Object.Add(new View());
        var picture = Well(Glow(0.25f), Group("Icon", gray, fill, padlock).Sized(140)).Padded(Theme.Space.Compact);

        var name = Label(Theme.Heading with { Horizontal = Align.Start });
        var description = Label(Theme.Body with { Size = Theme.TextSize.Small, Horizontal = Align.Start });
        var cost = Label(Theme.ButtonCaption);
        var button = ButtonOf(Theme.Green, cost).Wide(Theme.ButtonSize.RowWidth).Named("Upgrade").Sounding(ButtonAudioType.Purchase);

        var view = new SpellsUpgradeListItemView(fill, gray, name, description, cost, button, fillView, lockView);
        // The button can be wired only now, because both its price check and its click are methods
        // of the view, which in turn needs the button to be constructed.
        button.Priced(cost, view.Affords).Doing(view.Click);
        return Row(picture, Column(name, description).Spaced(Theme.Space.Tight).Growing(), button)
            .Spaced(Theme.Space.Roomy).Padded(Theme.Space.Roomy).Aligned(Align.Start, Align.Center).With(Plate(Theme.Panel), view)
            .Object.Require<SpellsUpgradeListItemView>();
    }

    /// <summary>Whether the wallet pays the next level; at the cap there is no price to pay.</summary>
    public bool Affords(Resources.Resources wallet) =>
        spell is not { } item || item.Level > rooms.Bonus.SpellMaxLevel || wallet.Has(ResourceType.Gold, item.Cost);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref localizer);
    }

    /// <summary>
    /// Takes the handler off the spell, whose event would otherwise go on calling a destroyed row.
    /// </summary>
    protected override void OnDestroyed() => Listen(null);

    protected override void onBind(MonoList<Spell> parent, Spell item)
    {
        // Comes first, so that a reused row no longer hears its former spell and Affords already
        // prices the new one.
        Listen(item);
        // With no sprite source set, both pictures get null.
        fillIconImage.Sprite = grayIconImage.Sprite = OnSpellSprite?.Invoke(item.Config);
        upgradeButton.Object.Name = "Upgrade " + item.ConfigID;
        update(item);
    }

    protected override void onUpdate(Spell item)
    {
        fillIconImage.FillAmount = SpellsListItemView.CoolDownFill(item.RemainingCoolDownDuration, item.CoolDownDuration);
    }

    private void Listen(Spell? next)
    {
        ofSpell.Clear();
        spell = next;
        // The lambdas capture next rather than the field, so a later Clear unsubscribes from the
        // right spell even though the field has moved on.
        if (next is not null)
        {
            ofSpell.Add(update, h => next.OnUpgrade += h, h => next.OnUpgrade -= h);
        }
    }

    private void update(Spell item)
    {
        var bonus = rooms.Bonus;
        nameLevelText.Text = localizer.Localize("spell_name_level", item.Name, item.Level);

        // The cap lets the last level be bought while the spell stands at it.
        var canRise = item.Level <= bonus.SpellMaxLevel;
        // With a cap of 5, a spell at level 5 keeps an enabled button with its price; at level 6
        // the button is disabled and the maximum text replaces the price.
        upgradeButton.Interactable = canRise;
        costText.Text = canRise
            ? $"{Amounts.Whole(item.Cost)} <sprite name=\"gold\">"
            : localizer.Localize("spell_level_max");

        var isUnlockable = item.IsUnlockable(bonus);
        descriptionText.Text = isUnlockable ? item.Description : localizer.Localize("spell_unavailable_popup");
        // Hides the whole button, along with the cost text set above, while the bonus does not
        // allow this spell.
        upgradeButton.Object.Active = isUnlockable;
        SpellsListItemView.ShowUnderlay(grayIconImage, item.IsUnlocked);
        // Separate from isUnlockable: a spell that may be unlocked but is not yet shows its
        // description and button together with the padlock.
        if (item.IsUnlocked)
        {
            fillIconView.Show();
            lockIconView.Hide();
        }
        else
        {
            fillIconView.Hide();
            lockIconView.Show();
        }
    }
}
