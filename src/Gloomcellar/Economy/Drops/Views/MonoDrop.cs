using KOB.Tutorial;

namespace KOB.Drops;

/// <summary>
/// A drop lying in the dungeon. It pops out of the fallen, drops onto the floor of its room, is collected by moving the
/// pointer over it, and flies to its counter. A lying key blinks faster and faster before it is lost.
/// </summary>
public sealed class MonoDrop(Picture picture, Glow glow, PhysicsBody body, Animator animator, HitBox collider) : Entity<Drop>, ICastBlocker
{
    public const string StartTrigger = "start";
    public const string StopTrigger = "stop";

    /// <summary>The push is a force over one physics step, a fiftieth of a second, on a body of mass one.</summary>
    private const float ForceToImpulse = 0.02f;

    // Keeps a drop that is pushed sideways off the room's walls, in world units.
    private const float WallMargin = 0.6f;

    // In world units around the picture: a swipe need not be exact.
    private const float Reach = 0.5f;

    // On the floor, in front of the minions, and behind the chests, the heroes and the bosses, who keep the clicks that are
    // aimed at them.
    private const int Order = WorldOrder.Minions + 40;

    private static readonly string[] DropCues = ["GOLD:DROP", "TEAR:DROP", "SOUL:DROP", "DIAMOND:DROP", "KEY:DROP"];
    private static readonly string[] CollectCues = ["GOLD:COLLECT1", "GOLD:COLLECT2", "GOLD:COLLECT3"];

    private GameInput gameInput = null!;
    private readonly Subscriptions ofDrop = new();
    private Drop? drop;
    private float floor;

    public override Drop Model => drop ?? throw new InvalidOperationException($"{this} has not been set up.");

    /// <summary>Seconds before a key is lost in which it blinks.</summary>
    public float BlinkDuration { get; init; } = 5;

    /// <summary>Whether the key blinks.</summary>
    public bool BlinkState { get; private set; }

    public float BlinkSpeed => animator.Speed;

    public Picture Picture => picture;

    public PhysicsBody Body => body;

    public bool IsLanded { get; private set; }

    /// <param name="size">In world units.</param>
    public static MonoDrop Create(Sprite sprite, float size, Color glint)
    {
        var picture = Icon(sprite, size).At(0, size / 2);
        var glow = Node(new Glow { Color = glint.Faded(0.45f) }).Sized(size * 1.8f).At(0, size / 2);
        var collider = Node(new HitBox()).Sized(size + Reach).At(0, size / 2);
        var animator = new Animator()
            .On(StartTrigger, () => picture.TweenAlpha(0.15f, 0.25f).Swinging())
            .On(StopTrigger, () => picture.TweenAlpha(1, 0.1f));
        var body = new PhysicsBody(gravity: 9.81f);
        var view = new MonoDrop(picture, glow, body, animator, collider);
        return Node(view).With(body, animator).Sorted(Order).Holding(glow, picture, collider);
    }

    public override void Setup(Drop model)
    {
        Release();
        drop = model;
        ofDrop.Add(flyIn, h => model.OnPickup += h, h => model.OnPickup -= h);
        ofDrop.Add(onDisappeared, h => model.OnDisappeared += h, h => model.OnDisappeared -= h);
        onUpdateTransform();
        IsLanded = false;
        body.Enabled = collider.Enabled = true;
        var angle = Scene.VisualRandom.Range(MathF.PI / 4, 3 * MathF.PI / 4);
        body.Velocity = default;
        body.AddImpulse(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Scene.VisualRandom.Range(100f, 300f) * ForceToImpulse);
        if (model.Type == DropType.Key)
        {
            Object.Scale *= 1.5f;
        }

        // Only a key is one that the tutorial points at; the views of drops are reused for every kind.
        Object.SetTutorialId(model.Type == DropType.Key ? TutorialIds.KeyDrop : "");

        Scene.Sounds.Play(DropCues[(int)model.Type]);
    }

    public void SetInvisible() => picture.Enabled = glow.Enabled = false;

    public void DisablePhysics() => body.Enabled = false;

    public void SetRenderLayerToUI() => Object.SortOrder = Effects.EffectLayers.Order(Effects.EffectLayers.UI);

    public override void Update()
    {
        if (drop is null)
        {
            return;
        }

        if (body.Enabled)
        {
            Fall();
        }

        if (IsPointerOver() && gameInput.IsEntityInputActive && drop is { IsPickedUp: false, IsDisappeared: false })
        {
            drop.Pickup();
            collider.Enabled = false;
            Scene.Sounds.Play(CollectCues[Scene.VisualRandom.Range(0, CollectCues.Length)]);
        }

        if (drop is { Type: DropType.Key, IsPickedUp: false })
        {
            Blink(drop);
        }
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref gameInput);

    // A hero or a boss standing on the drop keeps the clicks aimed at him, but a pointer that passes over the drop still
    // picks it up: heroes queue over much of a room's floor, where their drops land.
    private bool IsPointerOver()
    {
        var hovered = Scene.Input.Hovered;
        return hovered == collider.Object
            || (hovered?.FindAbove<Heroes.IInvaderView>() is not null
                && Scene.Camera.CanvasRect(collider.Object).Contains(Scene.Input.PointerPosition));
    }

    protected override void OnDestroyed() => Release();

    /// <summary>Where the rules put it: on the floor line of its room, at its column. Odd rooms run the other way.</summary>
    private void onUpdateTransform()
    {
        var (room, column) = (Model.Position.X / DungeonPosition.ColumnsPerRoom, Model.Position.X % DungeonPosition.ColumnsPerRoom);
        var heading = room % 2 == 0 ? 1 : -1;
        var x = heading * (DungeonLayout.SLOTSIZE * column - DungeonLayout.HALFSIZE);
        floor = -(DungeonLayout.HEIGHT - DungeonLayout.SPACING) * 0.5f - (room + 0.5f) * (DungeonLayout.HEIGHT + DungeonLayout.SPACING) + 0.5f;
        Object.Position = new Vector2(x, floor);
        Object.Scale = new Vector2(heading, 1);
    }

    private void Fall()
    {
        var position = Object.Position;
        var wall = DungeonLayout.HALFSIZE - WallMargin;
        if (MathF.Abs(position.X) > wall)
        {
            (position.X, body.Velocity) = (Math.Clamp(position.X, -wall, wall), body.Velocity with { X = 0 });
        }

        if (position.Y < floor && body.Velocity.Y <= 0)
        {
            (position.Y, body.Velocity) = (floor, default);
            body.Enabled = false;
            IsLanded = true;
            picture.TweenScale(new Vector2(1.15f, 0.85f), 0.08f).Swinging(1);
        }

        Object.Position = position;
    }

    private void Blink(Drop key)
    {
        if (key.IsDisappeared)
        {
            animator.Enabled = false;
            picture.Color = Color.Clear;
            return;
        }

        var remaining = (float)key.RemainingDisappearDuration;
        var blinking = remaining < BlinkDuration;
        if (blinking != BlinkState)
        {
            BlinkState = blinking;
            animator.SetTrigger(blinking ? StartTrigger : StopTrigger);
        }

        if (blinking)
        {
            animator.Speed = 0.5f + ((BlinkDuration - remaining) * 0.4f);
        }
    }

    private void onDisappeared(Drop lost)
    {
        if (lost.Type != DropType.Key)
        {
            flyIn(lost);
        }
    }

    private void flyIn(Drop collected)
    {
        Release();
        collider.Enabled = false;
        if (Object.IsActiveInScene && Scene.Find<DropAnimation>() is { } animation)
        {
            animation.Animate(collected, this);
        }
    }

    private void Release() => ofDrop.Clear();
}
