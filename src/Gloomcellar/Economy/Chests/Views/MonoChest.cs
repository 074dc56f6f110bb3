using KOB.Tutorial;

namespace KOB.Chests;

/// <summary>A chest lying in the dungeon: it blinks faster as its time runs out, and a click picks it up.</summary>
public sealed class MonoChest(Picture picture, Glow glow, Animator blinkAnimator, HitBox collider) : Entity<Chest>, ICastBlocker
{
    public const string StartTrigger = "start";
    public const string StopTrigger = "stop";

    // In world units: as wide as most of a column, so that it reads beside the minions.
    public const float Size = 1.9f;

    // On the floor, in front of the minions and of the coins that lie about it, whose sweep would else take the click aimed
    // at the chest, and behind the heroes and bosses, who keep the clicks that are aimed at them.
    private const int Order = WorldOrder.Minions + 50;

    // Points of the desktop: a press that moves further is a drag of the camera, not a click.
    private const float ClickThreshold = 8;

    private GameInput gameInput = null!;
    private Chest? chest;
    private bool isPressed;
    private Vector2 pressedAt;
    private bool isTapped;
    private bool hasVanished;
    private Color glint;

    public override Chest Model => chest ?? throw new InvalidOperationException($"{this} has not been set up.");

    /// <summary>Seconds before it vanishes in which it blinks.</summary>
    public float BlinkDuration { get; init; } = 5;

    /// <summary>Whether it blinks.</summary>
    public bool BlinkState { get; private set; }

    public float BlinkSpeed => blinkAnimator.Speed;

    public Picture Picture => picture;

    /// <summary>The dungeon view of a chest of one look, standing on its base line.</summary>
    /// <param name="name">What a script clicks: "Chest" and the look.</param>
    public static MonoChest Create(Sprite sprite, Color glint, string name)
    {
        var picture = Icon(sprite, Size).Pivoted(Anchor.Bottom).At(0, 0);
        var glow = Node(new Glow { Color = glint.Faded(0.5f) }).Sized(Size * 1.9f).At(0, Size * 0.42f);
        var collider = Node(new HitBox()).Sized(Size + 0.6f).At(0, Size * 0.45f);
        var animator = new Animator()
            .On(StartTrigger, () => picture.TweenAlpha(0.2f, 0.25f).Swinging())
            .On(StopTrigger, () => picture.TweenAlpha(1, 0.1f));
        var view = new MonoChest(picture, glow, animator, collider);
        return Node(view).With(animator).Named(name).Sorted(Order).Holding(glow, picture, collider)
            .Proxied(TutorialIds.ChestInDungeon);
    }

    public override void Setup(Chest model)
    {
        this.FindAndAssignIfNull(ref gameInput);
        if (chest is null)
        {
            glint = glow.Color;
        }

        chest = model;
        (isTapped, isPressed, hasVanished, BlinkState) = (false, false, false, false);
        (collider.Enabled, blinkAnimator.Enabled) = (true, true);
        (picture.Color, glow.Color) = (Color.White, glint);
        onUpdateTransform();
        picture.Object.Scale = new Vector2(0.2f, 1.6f);
        picture.TweenScale(1, 0.35f).Eased(Ease.OutBack, overshoot: 3);
        Scene.Sounds.Play("CHEST:DROP", attachedTo: this);
    }

    /// <summary>Draws it over the HUD, for its flight to the chest buttons.</summary>
    public void SetRenderLayerToUI() => Object.SortOrder = Effects.EffectLayers.Order(Effects.EffectLayers.UI);

    public override void Update()
    {
        if (chest is null)
        {
            return;
        }

        if (chest.IsDisappeared)
        {
            vanish();
            return;
        }

        if (chest.IsPickedUp || isTapped)
        {
            return;
        }

        takeClick();
        blink(chest);
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref gameInput);

    /// <summary>On the floor line of its room, at its column; odd rooms run the other way, and so does the chest.</summary>
    private void onUpdateTransform()
    {
        var (room, column) = (Model.Position.X / DungeonPosition.ColumnsPerRoom, Model.Position.X % DungeonPosition.ColumnsPerRoom);
        var isOdd = room % 2 != 0;
        var x = isOdd ? DungeonLayout.HALFSIZE - DungeonLayout.SLOTSIZE * column : DungeonLayout.SLOTSIZE * column - DungeonLayout.HALFSIZE;
        var y = -(DungeonLayout.HEIGHT - DungeonLayout.SPACING) * 0.5f - (room + 0.5f) * (DungeonLayout.HEIGHT + DungeonLayout.SPACING) + 0.5f;
        Object.Position = new Vector2(x, y);
        Object.Scale = new Vector2(isOdd ? -1 : 1, 1);
    }

    // A press and a release over the chest, without a drag between: a drag of the camera that ends here is no click.
    private void takeClick()
    {
        var input = Scene.Input;
        if (input.WasPressed)
        {
            isPressed = input.Hovered == collider.Object;
            pressedAt = input.PointerPosition;
        }

        if (!input.WasReleased || !isPressed)
        {
            return;
        }

        isPressed = false;
        var way = (input.PointerPosition - pressedAt).Length() * Scene.Viewport.Scale;
        if (input.Hovered == collider.Object && way < ClickThreshold * Scene.Viewport.Density && gameInput.IsEntityInputActive)
        {
            isTapped = true;
            collider.Enabled = false;
            blinkAnimator.SetTrigger(StopTrigger);
            Model.TryToPickUp();
        }
    }

    private void blink(Chest lying)
    {
        var remaining = (float)lying.RemainingDisappearDuration;
        var blinking = remaining < BlinkDuration;
        if (blinking != BlinkState)
        {
            BlinkState = blinking;
            blinkAnimator.SetTrigger(blinking ? StartTrigger : StopTrigger);
        }

        if (BlinkState)
        {
            blinkAnimator.Speed = 0.5f + ((BlinkDuration - remaining) * 0.4f);
        }
    }

    private void vanish()
    {
        blinkAnimator.Enabled = false;
        collider.Enabled = false;
        picture.Color = glow.Color = Color.Clear;
        if (!hasVanished)
        {
            hasVanished = true;
            Scene.Sounds.Play("CHEST:VANISH", attachedTo: this);
        }
    }
}
