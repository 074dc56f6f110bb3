using KOB.Artifacts;
using KOB.Tutorial;

namespace KOB;

/// <summary>
/// The bottom of the dug dungeon, with the treasures. Its button digs the next room; its hoard shrinks as heroes carry
/// treasures off, and a ghost chest stands in for the last one while the insurance holds.
/// </summary>
/// <remarks>
/// The button stands in the rock of the room that it digs, below the treasury, at the end that the bubbles leave free:
/// heroes and bosses walk the whole of the treasury's floor and must be clicked there, so nothing of it lies over them.
/// </remarks>
public sealed class Treasury(
    RoomViewParts parts, Button expandButton, Label expandCost, CanvasGroup buttonGraphics, Picture treasureImage,
    SceneObject ghostChest, ParticleEmitter glitter, ParticleEmitter treasureShot, ParticleEmitter insurance, TreasureGauge chests)
    : MonoRoom(parts)
{
    // In drawing units; a chest stands a little over half a hero's height.
    private const float ChestSize = 80;

    /// <summary>World units right of the rooms' middle where the dig button stands, mirrored room or not.</summary>
    public const float DigX = 6.4f;

    /// <summary>Where the dig button's middle stands, in the treasury's units: the middle of the rock of the room below.</summary>
    public const float DigY = RoomFurniture.Middle - DungeonLayout.HEIGHT - DungeonLayout.SPACING;

    // Half the button's height with its title, in world units, and a little more, so that the view keeps it whole.
    private const float DigHalfHeight = 2.2f;

    // The room with the dig button below it, and room to spare for the hoard's light and what its effects throw.
    private static readonly Rect SightArea = SightAreaOf(DigY - DigHalfHeight - 5, RoomFurniture.Ceiling + 12, 12);

    private static readonly Color HoardLight = Theme.Effects.HoardLight;
    private static readonly Template<TutorialPopup> LoseExplanation =
        TutorialPopup.Of("tutorial_treasury_lose_title", "tutorial_treasury_lose_body");

    private Dungeon dungeon = null!;
    private GameData gameData = null!;
    private Views.Views? views;
    private bool isExpandButtonShown;
    private bool isExpandButtonEnabled = true;
    private bool isVisible = true;
    private bool isInsurancePlaying;

    public event Action? OnExpand;

    /// <summary>Whether the button would dig when clicked: it is shown, not faded out, and enabled.</summary>
    public bool CanClickExpand => expandButton.IsUsable && expandButton.Object.IsActiveInScene;

    public float TreasureFill => treasureImage.FillAmount;

    public bool IsGhostChestShown => ghostChest.Active;

    public bool IsInsurancePlaying => isInsurancePlaying;

    /// <summary>The chests at the foot of the hoard, one for each treasure.</summary>
    public TreasureGauge Chests => chests;

    public string ExpandCostText => expandCost.Text;

    /// <summary>The view keeps the dig button in sight with the treasury while it shows.</summary>
    public override float SightFloor => isVisible ? DigY - DigHalfHeight : base.SightFloor;

    public static new Treasury Create()
    {
        var scenery = RoomScenery.Build(new Sprite("dungeon/treasury-floor"), withSlots: false, withGenerator: true,
            front: new Sprite("dungeon/treasury-front"));

        // The themes colour the treasury's frame only; its stone is lit by the gold.
        scenery.Parts.RoomGenerator!.Parts.Wall!.Color = HoardLight;
        var hoard = Node(new Picture(new Sprite("dungeon/hoard")) { FillDirection = FillDirection.Up }).Sized(9.6f, 3.4f)
            .Pivoted(Anchor.Bottom).At(3.2f, RoomFurniture.Floor);
        var ghost = Node(new Picture(new Sprite("dungeon/ghost-chest"))).Sized(3.2f, 2.8f).Pivoted(Anchor.Bottom)
            .At(3.2f, RoomFurniture.Floor).Breathing(2.3f, depth: 0.04f);
        var glitter = Node(new ParticleEmitter(TreasuryEffects.Glitter) { PlaysWhenEnabled = false }).At(3.2f, RoomFurniture.Floor + 1.4f);
        var shot = Node(new ParticleEmitter(TreasuryEffects.TreasureShot) { PlaysWhenEnabled = false }).At(3.2f, RoomFurniture.Floor + 1.5f);
        var insurance = Node(new ParticleEmitter(TreasuryEffects.Insurance) { PlaysWhenEnabled = false }).At(3.2f, RoomFurniture.Floor + 0.8f);

        var gauge = Node(new TreasureGauge(ChestSize, new Sprite("dungeon/treasure-chest"))).Named("Treasure chests");
        var chests = Group("Chests", gauge).Scaled(DungeonLayout.DrawingUnit)
            .At(3.2f, RoomFurniture.Floor + ChestSize / 2 * DungeonLayout.DrawingUnit + 0.05f);

        var cost = Label(Theme.ButtonCaption);
        var button = ButtonOf(Theme.Green, cost).Wide(290).Named("Expand").Sounding(ButtonAudioType.Purchase)
            .With(new TakesOwnClicks()).Proxied(TutorialIds.Expand);
        var graphics = new CanvasGroup();
        var panel = Column(Text("expand_title", Theme.Caption), button).Spaced(Theme.Space.Tight).Fitted().With(graphics).Named("Expand button");
        var holder = Group("Expand", panel).With(new Views.ExpandButton(cost, button.Object.Require<ButtonFace>())).Scaled(DungeonLayout.DrawingUnit).At(DigX, DigY)
            .Sorted(RoomOrder.Buttons);
        scenery.Add(Light(Theme.Gold, 12).At(3.2f, RoomFurniture.Floor + 1.2f), hoard, chests, ghost.Inactive(), glitter, shot,
            insurance, holder);
        return scenery.Onto(Node(new Treasury(scenery.Parts, button, cost, graphics, hoard, ghost.Object, glitter, shot, insurance,
            gauge)).Named("Treasury").With(new SightBounds(SightArea)));
    }

    public void Expand()
    {
        if (CanClickExpand)
        {
            OnExpand?.Invoke();
        }
    }

    public void EnableExpandButton() => SetExpandButtonUsable(enabled: true);

    public void DisableExpandButton() => SetExpandButtonUsable(enabled: false);

    public void SetExpandButtonVisibility(bool show) => buttonGraphics.Object.Active = show;

    /// <summary>The steward's word on what a treasure carried off means.</summary>
    public void ShowLoseExplanation() => this.FindAndAssignIfNull(ref views).ShowPopup(LoseExplanation);

    /// <summary>Gives the treasury the look of its new depth.</summary>
    public void UpdateVisualAppearance() => Parts.RoomGenerator?.GenerateRoomLayout(Model);

    public void HandleTreasureLost(int amount)
    {
        treasureShot.Play();
        UpdateGlitter();
    }

    public override void ShowSlots()
    {
    }

    public override void ShowSlots(Minions.MinionConfig config, DungeonPosition minionPosition)
    {
    }

    public override void HideSlots()
    {
    }

    public override void Update()
    {
        // A button faded out by the depth goal must not dig either: there is no room left to dig then.
        var shouldShow = ShouldShowExpandButton;
        buttonGraphics.Alpha = shouldShow ? 1 : 0;
        isVisible = shouldShow;
        SetExpandButtonUsable(isExpandButtonEnabled);
        if (shouldShow && !isExpandButtonShown)
        {
            isExpandButtonShown = true;
            buttonGraphics.Object.Scale = Vector2.Zero;
            buttonGraphics.Object.TweenScale(Vector2.One, 0.6f).Eased(Ease.OutBounce).Delayed(0.5f);
        }

        treasureImage.FillAmount += (TreasureShare - treasureImage.FillAmount) * Scene.Time.Delta;
        UpdateInsurance();
    }

    protected override string getBonusText(Room model) => "";

    protected override void onUpdateScale(Room model)
    {
        base.onUpdateScale(model);

        // The button reads the right way round in a mirrored room, and stands at the same end of it.
        var holder = buttonGraphics.Object.Parent!;
        var facing = model.Position.X % 2 == 1 ? -1 : 1;
        holder.Scale = new Vector2(facing * DungeonLayout.DrawingUnit, DungeonLayout.DrawingUnit);
        holder.Position = new Vector2(facing * DigX, DigY);
        chests.Object.Parent!.Scale = holder.Scale;
    }

    protected override void onUpdateBonusCanvas()
    {
        Parts.DugOnly.Active = true;
        Parts.Ladder.Active = Model.Position.X > 0;
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref dungeon);
        this.FindAndAssignIfNull(ref gameData);
        expandButton.OnClick += Expand;
    }

    protected override void Start()
    {
        ghostChest.Active = false;
        treasureImage.FillAmount = TreasureShare;
        UpdateGlitter();
        Listen(HandleTreasureLost, h => dungeon.OnTreasureLost += h, h => dungeon?.OnTreasureLost -= h);

        // A button there from the start needs no pop-in; one that the tutorial held back pops in when it ends.
        isExpandButtonShown = IsExpandOffered;
    }

    private bool ShouldShowExpandButton => IsExpandOffered &&
        (RoomsController.VictoryConditions.RequiredDepth <= 0 || RoomsController.RealDepth < RoomsController.VictoryConditions.RequiredDepth);

    // Digging is the player's once the tutorial is over, or when there is none to wait for.
    private bool IsExpandOffered => this.IsTutorialComplete || !this.IsTutorialActive;

    private float TreasureShare => dungeon.MaxTreasures <= 0 ? 0 : Math.Clamp((float)dungeon.Treasures / dungeon.MaxTreasures, 0, 1);

    private void SetExpandButtonUsable(bool enabled)
    {
        isExpandButtonEnabled = enabled;
        expandButton.Interactable = enabled && isVisible;
    }

    private void UpdateGlitter()
    {
        if (dungeon.HasTreasure)
        {
            glitter.Play();
        }
        else
        {
            glitter.Stop();
        }
    }

    private void UpdateInsurance()
    {
        var isInsured = gameData.ArtifactsData.ActiveEffect(Config.ArtifactsConfig, ArtifactEffectType.TREASUE_INSURANCE) is not null;
        var showGhost = false;
        if (isInsured && dungeon.Treasures == 0)
        {
            showGhost = true;
            StopInsurance();
        }
        else if (isInsured && !isInsurancePlaying)
        {
            insurance.Play();
            isInsurancePlaying = true;
        }
        else if (!isInsured)
        {
            StopInsurance();
        }

        var levels = gameData.LevelsData;
        var isLost = levels.CurrentLevelEnded && !dungeon.HasTreasure && !isInsured;
        if (isLost)
        {
            StopInsurance();
            ghostChest.Active = false;
        }
        else if (ghostChest.Active != showGhost)
        {
            ghostChest.Active = showGhost;
        }
    }

    private void StopInsurance()
    {
        if (isInsurancePlaying)
        {
            insurance.Stop(clear: true);
            isInsurancePlaying = false;
        }
    }
}
