/*
 * Builds and drives one button of the spell bar. Create assembles the scene objects and hands the
 * parts that change to the constructor; onBind then ties the tile to a spell. From there the
 * spell's upgrade and selection events switch the four canvas groups, while onUpdate reads the
 * cooldown and the gold at hand. Listen must drop the former spell's events before a tile takes
 * another spell or goes away.
 */
using KOB.Tutorial;
using KOB.Views;

namespace KOB.Spells;

/// <summary>A square button of the spell bar: the spell's icon, its cooldown filling up, its price until it is bought.</summary>
public sealed class SpellsListItemView(
    Label text, Picture spellSpriteFill, Picture[] spellSprites, Animator animator, ButtonFace face,
    CanvasGroup lockedGroup, CanvasGroup unlockedGroup, CanvasGroup unavailableGroup, CanvasGroup selectedGroup)
    : MonoListItem<Spell>, ISpellTile
{
    public const float Size = 170;

    /// <summary>The pulse of a spell that the gold at hand can buy.</summary>
    public const string SCALE = "scale";

    // Seconds.
    private const float FadeTime = 0.5f;
    private const float PulseTime = 0.45f;

    /// <summary>
    /// The state each group is in or fading towards, with its latest fade. All start as shown,
    /// matching freshly made groups, so the first call that hides one really fades it out and the
    /// first that shows one does nothing.
    /// </summary>
    private readonly Dictionary<CanvasGroup, (bool IsShown, Tweener? Fade)> groups = new()
    {
        [lockedGroup] = (true, null),
        [unlockedGroup] = (true, null),
        [unavailableGroup] = (true, null),
        [selectedGroup] = (true, null),
    };

    private Resources.Resources resources = null!;
    private Localizer localizer = null!;
    private Rooms rooms = null!;
    private readonly Subscriptions ofSpell = new();
    private Spell? spell;

    public Func<SpellConfig, Sprite?>? OnSpellSprite { get; set; }

    internal CanvasGroup LockedGroup => lockedGroup;
    internal CanvasGroup UnlockedGroup => unlockedGroup;
    internal CanvasGroup UnavailableGroup => unavailableGroup;
    internal CanvasGroup SelectedGroup => selectedGroup;
    internal Animator Animator => animator;
    internal Picture Underlay => spellSprites[0];

    /// <summary>
    /// Stacks the icon from back to front: the underlay, the fill that rises over it, then the
    /// padlock. The tile is 64 units taller than the button, which leaves room for the price tag
    /// pinned to its bottom.
    /// </summary>
    public static SpellsListItemView Create()
    {
        var grey = Node(new Picture()).Stretched().With(new CanvasGroup { IsGrey = true, Alpha = 0.55f });
        var fill = Node(new Picture { FillDirection = FillDirection.Up }).Stretched();
        var unlocked = new CanvasGroup();
        var unavailable = new CanvasGroup();
        var padlock = Icon(Icons.Lock, Theme.IconSize.Row).Pinned(Anchor.Center).With(unavailable);
        var picture = Group("Icon", grey, fill.With(unlocked), padlock).Sized(Size * 0.66f);
        var button = ButtonOf(Theme.Purple, picture).Sized(Size, Size + ButtonFace.Depth).Sounding(ButtonAudioType.Silent)
            .Proxied(TutorialIds.SpellPrefix);
        button.Object.Require<RowLayout>().Padded(default);

        var price = Label(Theme.Caption);
        var locked = new CanvasGroup();
        var tag = Row(price).Padded(new Insets(Theme.Space.Compact, 0)).Tall(Theme.LineHeight.Badge).Fitted(Axes.Horizontal).Pinned(Anchor.Bottom)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Badge), locked);

        var selected = new CanvasGroup();
        var halo = Light(Theme.Gold, Size * 1.7f).Pinned(Anchor.Top, y: Size * 0.35f).With(selected);
        var pulse = new Animator();
        var holder = Group("Pulse", button.Stretched()).Stretched();
        var place = Group("Button", holder).Sized(Size, Size + ButtonFace.Depth).Pinned(Anchor.Top).With(pulse);

        // The underlay has to come first in the array: updateLockedState styles element 0, and
        // ShowUnderlay requires the canvas group that only this picture's object carries.
        var view = new SpellsListItemView(
            price, fill, [grey, fill], pulse, button.Object.Require<ButtonFace>(), locked, unlocked, unavailable, selected);
        // Scales the inner holder, so the place that gives the button its size and position keeps
        // its own scale. Going back to rest takes a third of the pulse time, 0.15 seconds.
        pulse.OnFlag(SCALE, isOn => isOn
            ? holder.TweenScale(1.08f, PulseTime).Eased(Ease.InOutSine).Swinging()
            : holder.TweenScale(1, PulseTime / 3));
        button.Doing(view.Click);
        return Group("Spell", halo, place, tag).Sized(Size, Size + ButtonFace.Depth + 64).With(view).Require<SpellsListItemView>();
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref rooms);
    }

    /// <summary>
    /// The spell's events would otherwise keep a reference to this tile and call it after its
    /// objects are gone.
    /// </summary>
    protected override void OnDestroyed() => Listen(null);

    protected override void onBind(MonoList<Spell> parent, Spell item)
    {
        // Events tell only of later changes, so the current locked and selected states are also
        // applied by hand at the end of this method.
        Listen(item);
        var sprite = OnSpellSprite?.Invoke(item.Config);
        foreach (var image in spellSprites)
        {
            image.Sprite = sprite;
        }

        text.Text = localizer.Localize("required_gold", Amounts.Whole(item.Cost));
        face.Object.Name = "Spell " + item.ConfigID;
        // The tile is built with the bare prefix; only here is the spell known that makes the
        // tutorial's id specific.
        face.Object.Get<TutorialStepProxy>()?.SetId(TutorialIds.SpellPrefix + item.ConfigID);
        updateLockedState(item);
        updateSelectedState(item, item.IsSelected);
    }

    /// <summary>
    /// The picture under the cooldown's fill: a learned spell keeps its colours, only darker while it cools down, so that
    /// only a spell not yet learned looks grey and locked.
    /// </summary>
    internal static void ShowUnderlay(Picture underlay, bool isLearned)
    {
        var group = underlay.Object.Require<CanvasGroup>();
        group.IsGrey = !isLearned;
        group.Alpha = isLearned ? 1 : 0.55f;
        underlay.Color = isLearned ? CoolingTint : Color.White;
    }

    // Dark enough that the fill rising over it reads as the spell coming back, light enough to keep its colours.
    internal static readonly Color CoolingTint = new(0.42f, 0.4f, 0.5f, 1);

    /// <summary>How far the spell has cooled down. One that cools for no time at all has no cooldown to show.</summary>
    internal static float CoolDownFill(double remaining, double duration) =>
        duration > 0 ? Blend.Clamp01((float)(1 - remaining / duration)) : 0;

    protected override void onUpdate(Spell item)
    {
        // With 3 of 12 seconds remaining the fill is 0.75. Once the cooldown is over the remaining
        // time goes negative, and the clamp holds the fill at 1.
        spellSpriteFill.FillAmount = CoolDownFill(item.RemainingCoolDownDuration, item.CoolDownDuration);
        // Gold can change without any event of the spell, so affordability is checked at each
        // update. After the purchase this check stops, and updateLockedState ends the pulse.
        if (!item.IsUnlocked)
        {
            animator.SetBool(SCALE, resources.Has(ResourceType.Gold, item.Cost));
        }
    }

    private void Listen(Spell? next)
    {
        ofSpell.Clear();
        spell = next;
        if (next is not null)
        {
            ofSpell.Add(updateLockedState, h => next.OnUpgrade += h, h => next.OnUpgrade -= h);
            ofSpell.Add(updateSelectedState, h => next.OnSelection += h, h => next.OnSelection -= h);
        }
    }

    /// <summary>
    /// Runs at binding and after each upgrade. The level has already risen when the event arrives,
    /// so the price shown is that of the following level, and going from 0 to 1 swaps the price tag
    /// for the coloured fill.
    /// </summary>
    private void updateLockedState(Spell item)
    {
        text.Text = localizer.Localize("required_gold", Amounts.Whole(item.Cost));
        ShowUnderlay(spellSprites[0], item.IsUnlocked);
        if (item.IsUnlocked)
        {
            ShowGroup(lockedGroup, false);
            ShowGroup(unavailableGroup, false);
            ShowGroup(unlockedGroup, true);
            animator.SetBool(SCALE, false);
        }
        else if (item.IsUnlockable(rooms.Bonus))
        {
            // The pulse is left alone here, because onUpdate decides it from the gold at hand.
            ShowGroup(unlockedGroup, false);
            ShowGroup(unavailableGroup, false);
            ShowGroup(lockedGroup, true);
        }
        else
        {
            ShowGroup(unlockedGroup, false);
            ShowGroup(lockedGroup, false);
            ShowGroup(unavailableGroup, true);
            animator.SetBool(SCALE, false);
        }
    }

    private void updateSelectedState(Spell item, bool isSelected)
    {
        Log.Info($"Select {item.ID} {isSelected}");
        face.IsSelected = isSelected;
        ShowGroup(selectedGroup, isSelected);
    }

    /// <summary>
    /// Fades a group in or out, and does nothing if it is already in that state or on its way
    /// there, so repeated calls don't restart a fade.
    /// </summary>
    private void ShowGroup(CanvasGroup group, bool isShown)
    {
        var (wasShown, running) = groups[group];
        if (wasShown == isShown)
        {
            return;
        }

        // A fade still under way in the other direction would compete with the new one for the
        // same alpha.
        running?.Kill();
        // A hidden group's object is inactive, so it has to be switched on before its fade can be
        // seen. When hiding, it is switched off only after the fade has ended.
        var fade = group.TweenAlpha(isShown ? 1 : 0, FadeTime).OnStart(() => group.Object.Active = true);
        groups[group] = (isShown, isShown ? fade : fade.Then(() => group.Object.Active = false));
    }
}
