/*
 * Shows one bubble as a picture alone or as a resource picture with an optional amount. Create
 * builds the nodes; then Init picks the look for a bonus, or a caller sets a resource amount
 * directly. These entry points look up what they need themselves, so they don't depend on Awake,
 * while Start and Update use the clock that Awake finds. From then on Update compares the global
 * clock with the time of the next glint.
 */
using KOB.Time;

namespace KOB;

/// <summary>
/// A bubble in the rock of an undug room: a bonus that digging the room brings, or the resources that it pays. A click on
/// one that is still to be had explains it.
/// </summary>
public sealed class RoomBonusItem(Picture hole, Button button, Picture bubble, Picture icon, SceneObject resourceGroup,
    Picture resourceIcon, Label resourceText) : Component, ICastBlocker
{
    public static readonly Sprite EmptyBubble = new("bonuses/bubble");
    public static readonly Sprite Hole = new("bonuses/hole");

    private GameConfig gameConfig = null!;
    private GameTime time = null!;
    private Views.Views views = null!;
    private double nextShine;

    public RoomBonus2 Bonus { get; private set; }

    public RoomBonusType BonusType { get; private set; }

    public bool IsNotClaimedYet { get; private set; }

    /// <summary>
    /// Null for a claimed bonus, and also for potions, keys and diamonds, whose picture is in the
    /// resource group instead.
    /// </summary>
    public Sprite? Icon => icon.Enabled ? icon.Sprite : null;

    /// <summary>
    /// A potion gives an empty text rather than null, because its group is shown without a number.
    /// </summary>
    public string? ResourceText => resourceGroup.Active ? resourceText.Text : null;

    /// <summary>In drawing units, as the whole bonus canvas is.</summary>
    public static RoomBonusItem Create()
    {
        var hole = Node(new Picture(Hole)).Sized(Theme.IconSize.Picture);
        var bubble = Node(new Picture(EmptyBubble) { BlocksPointer = true }).Sized(112);
        var icon = Node(new Picture()).Sized(Theme.IconSize.Offer);
        var resourceIcon = Node(new Picture()).Sized(Theme.IconSize.Control).At(-22, 0);
        var resourceText = Label(Theme.Caption).Sized(80, 50).At(30, -2);
        var resources = Group("Resources", resourceIcon, resourceText).Inactive();
        var button = Node(new Button()).Sized(112).Holding(bubble, icon, resources).Sounding(ButtonAudioType.Silent);
        return Node(new RoomBonusItem(hole, button, bubble, icon, resources, resourceIcon, resourceText))
            .Named("Room bonus").Holding(hole, button);
    }

    /// <summary>
    /// Each call first resets the icon, the resource group and the click handler, so a bubble can
    /// be filled again. Kinds that the switch doesn't list, such as premium time, keep the plain
    /// icon.
    /// </summary>
    public void Init(RoomBonus2 bonus, RoomBonusType bonusType, Color holeColor, bool isNotClaimedYet)
    {
        // A bubble of a dug room is made asleep, under the hidden rock.
        this.FindAndAssignIfNull(ref gameConfig);
        (Bonus, BonusType, IsNotClaimedYet) = (bonus, bonusType, isNotClaimedYet);
        hole.Color = holeColor;
        icon.Sprite = gameConfig.RoomBonusSprite(bonusType);
        icon.Enabled = true;
        resourceGroup.Active = false;
        // Taking the handler off first keeps a second call from opening two popups per click, and
        // leaves a claimed bubble with none.
        button.OnClick -= ShowBonusInfoPopup;
        if (!isNotClaimedYet)
        {
            icon.Enabled = false;
            return;
        }

        button.OnClick += ShowBonusInfoPopup;
        switch (bonusType)
        {
            case RoomBonusType.INCREASE_HEALING_POTION_LEVEL or RoomBonusType.INCREASE_STRENGTH_POTION_LEVEL
                or RoomBonusType.INCREASE_DEFENSE_POTION_LEVEL or RoomBonusType.INCREASE_ACID_POTION_LEVEL:
                icon.Enabled = false;
                ShowResource(gameConfig.RoomBonusSprite(bonusType), text: null);
                break;
            case RoomBonusType.GRANT_KEYS:
                icon.Enabled = false;
                SetKeyBonus(bonus.Keys);
                break;
            case RoomBonusType.GRANT_DIAMONDS:
                icon.Enabled = false;
                SetResourceBonus(ResourceType.Diamond, bonus.Diamonds);
                break;
        }
    }

    /// <summary>
    /// Leaves the bonus icon as it is; Init switches it off before it calls this.
    /// </summary>
    public void SetResourceBonus(ResourceType type, int amount) =>
        ShowResource(this.FindAndAssignIfNull(ref gameConfig).ResourceSprite(type), "+" + Amounts.Whole(amount));

    public void SetKeyBonus(int amount) =>
        ShowResource(this.FindAndAssignIfNull(ref gameConfig).KeySprite(), "+" + Amounts.Whole(amount));

    public void ShowBonusInfoPopup() => this.FindAndAssignIfNull(ref views).ShowPopup(RoomBonusInfoPopup.Create).Init(Bonus, BonusType);

    public void ShowHoleGraphics(bool show) => hole.Enabled = show;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref time);
        this.FindAndAssignIfNull(ref views);
    }

    protected override void Start() => nextShine = time.GlobalTime + Scene.VisualRandom.Range(5, 10);

    public override void Update()
    {
        if (time.GlobalTime > nextShine)
        {
            // Counted from now and not from the time that was due, so a clock that leaps ahead by
            // an hour brings one glint and not a burst. At 1000 with a draw of 12, the next comes
            // once the clock is past 1012.
            nextShine = time.GlobalTime + Scene.VisualRandom.Range(10, 20);
            Shine();
        }
    }

    // A glint runs over the glass, and the bubble swells for a moment.
    private void Shine()
    {
        // Ends a swell that is still running, so that two sequences don't pull at the same scale.
        button.Object.KillTweens(complete: true);
        button.Object.Sequence()
            .Append(button.Object.TweenScale(1.12f, 0.18f).Eased(Ease.OutQuad))
            .Append(button.Object.TweenScale(1, 0.4f).Eased(Ease.OutBounce));
        bubble.Color = Color.White;
        // The tint takes the same 0.18 and 0.4 seconds as the swell, so both peak and fade
        // together.
        bubble.Sequence()
            .Append(bubble.TweenColor(Theme.Cream.Lighter(0.5f), 0.18f))
            .Append(bubble.TweenColor(Color.White, 0.4f));
        Scene.Sounds.Play("BUBBLE:SHINE", attachedTo: this);
    }

    // A resource stands centred in the bubble when it has no number beside it.
    private void ShowResource(Sprite? picture, string? text)
    {
        resourceGroup.Active = true;
        resourceIcon.Sprite = picture;
        resourceText.Object.Active = text is not null;
        resourceText.Text = text ?? "";
        // Position and size are set on both paths, as an earlier call may have left the other
        // layout. Beside a number the picture returns to the offset of -22 that Create gave it.
        resourceIcon.Object.Position = text is null ? Vector2.Zero : new Vector2(-22, 0);
        resourceIcon.Object.Size = new Vector2(text is null ? 70 : 56);
    }
}
