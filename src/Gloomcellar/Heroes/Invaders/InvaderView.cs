using KOB.Minions;
using KOB.Views;

namespace KOB.Heroes;

/// <summary>What the views of heroes and bosses share: they glide along the path, show their health and take clicks.</summary>
public abstract class InvaderView<TModel>(
    SpineAnimation animation,
    AttackAnimation attackAnimation,
    HitBox clickBox,
    DungeonCanvasChild canvasChild,
    DamageIndicator damageIndicator) : FigureView<TModel>(canvasChild), IClickHandler, IInvaderView
    where TModel : Invader<TModel>
{
    // The share of the way to its place that the view makes up in a frame.
    private const float Smoothing = 0.5f;

    // In world units. A walking figure is hard to hit, so its box is larger than it is.
    private const float ClickMargin = 0.35f;
    private const float BarGap = 0.25f;

    // Per second: the share of the way to its place in the queue that it makes up, so that it steps back rather than jumps.
    private const float QueueEasing = 6;

    // In columns: further than this from its place, as after a dash, it is there at once.
    private const float QueueSnap = 4;

    // Where it is drawn along the path, in columns, and up the ladder, in world units.
    private float drawnColumn;
    private float drawnRise;

    // Where its model was along the path the frame before.
    private float lastColumn;

    private GameInput gameInput = null!;

    public DamageIndicator DamageIndicator => damageIndicator;

    /// <summary>Set up and following its model: neither fallen nor gone out of the dungeon.</summary>
    public bool IsAfoot => IsFollowing;

    protected abstract string ModelName { get; }

    protected float StepProgress => Blend.Clamp01(Model.MoveProgress);

    /// <summary>Where it is along the path, in columns: its cell's, or part of the way to the next one.</summary>
    public float PathColumn => float.Lerp(Model.Position.X, Model.NextMovePosition.X, StepProgress);

    /// <summary>The room that it is drawn in: between two rooms, the upper one.</summary>
    public int PathRoom => Math.Min(Model.Position.Converted.RoomPosition.X, Model.NextMovePosition.Converted.RoomPosition.X);

    public Rect FigureBounds => animation.Rig.RestBounds.Transformed(animation.Rig.Object.LocalToWorld);

    public float Feet => Object.WorldPosition.X;

    public float FeetHeight => Object.WorldPosition.Y;

    public bool Walks => Model.IsMoving;

    /// <summary>Columns that it stands back along the path, so as to show beside the figures ahead of it.</summary>
    public float QueueTarget { get; set; }

    public float RiseTarget { get; set; }

    // Between two rooms it keeps the upper one's height until the step is done.
    private Vector2 Place
    {
        get
        {
            if (drawnColumn != PathColumn)
            {
                return DungeonLayout.InvaderPlace(PathRoom, drawnColumn) + new Vector2(0, drawnRise);
            }

            var (from, to) = (DungeonLayout.InvaderPlace(Model.Position), DungeonLayout.InvaderPlace(Model.NextMovePosition));
            return new Vector2(float.Lerp(from.X, to.X, StepProgress), MathF.Max(from.Y, to.Y) + drawnRise);
        }
    }

    public override void Update()
    {
        if (IsFollowing)
        {
            // Behind its place in the queue, it goes along with its model and eases from there towards the place, but never
            // passes it: one that walks free is drawn where its model is, and one held up stops on its place. Ahead of the
            // place, it eases back from where it is drawn. The place was found a frame ago, so it may have moved on by as
            // much as the model has since.
            var (column, target) = (PathColumn, PathColumn - QueueTarget);
            var (moved, way) = (column - lastColumn, column < lastColumn ? -1 : 1);
            var behind = way * (target - drawnColumn) >= -MathF.Abs(moved) - 1e-4f;
            var along = behind ? drawnColumn + moved : drawnColumn;
            drawnColumn = MathF.Abs(target - along) > QueueSnap || (behind && way * (along - target) >= 0)
                ? target
                : Blend.Lerp(along, target, Scene.Time.Delta * QueueEasing);
            drawnRise = Blend.Lerp(drawnRise, RiseTarget, Scene.Time.Delta * QueueEasing);
            lastColumn = column;
            Object.Position = Vector2.Lerp(Object.Position, Place, Smoothing);
            updatePose();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsFollowing && Model.IsAttackable && gameInput.IsEntityInputActive)
        {
            onSelected();
        }
    }

    public override void TearDown()
    {
        base.TearDown();

        // The fallen must not catch the clicks that are meant for those behind them.
        clickBox.Enabled = false;
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref gameInput);
        var body = animation.RestBounds;
        clickBox.Sized(body.Width + 2 * ClickMargin, body.Height + 2 * ClickMargin).At(0, body.Center.Y);
        damageIndicator.At(0, body.Top + BarGap);
        AttackParticlesParent.At(0, body.Center.Y);
    }

    protected override void onSetup(TModel model)
    {
        Subscriptions.Add<Action<TModel>>(_ => onDead(), it => model.OnDead += it, it => model.OnDead -= it);
        Subscriptions.Add<Action<TModel>>(_ => onEscaped(), it => model.OnEscaped += it, it => model.OnEscaped -= it);
        Subscriptions.Add<Action<TModel>>(_ => onEscaped(), it => model.OnFled += it, it => model.OnFled -= it);
        Subscriptions.Add<Action<TModel, int>>(
            (_, amount) => onDamaged(amount), it => model.OnDamaged += it, it => model.OnDamaged -= it);
        Subscriptions.Add<Action<TModel, IReadOnlyList<Minion>>>(
            (_, targets) => onAttacked(targets), it => model.OnAttacked += it, it => model.OnAttacked -= it);
        Subscriptions.Add<Action<TModel, DungeonPosition, DungeonPosition>>(
            (_, _, _) => onMoved(), it => model.OnMoved += it, it => model.OnMoved -= it);

        (drawnColumn, lastColumn, QueueTarget, drawnRise, RiseTarget) = (PathColumn, PathColumn, 0, 0, 0);
        Object.Position = Place;
        damageIndicator.Set(model.NormalizedHP);
        onMoved();
    }

    /// <summary>1 for right and -1 for left. A step on the spot faces the treasury.</summary>
    protected int facingAt(DungeonPosition cell) => (Model.MoveDirection < 0 ? -1 : 1) * DungeonLayout.Heading(cell);

    /// <summary>Runs every frame, after the view has been placed.</summary>
    protected abstract void updatePose();

    protected abstract void onSelected();

    protected virtual void onMoved() => Object.Name = $"{ModelName} {Model.Position}";

    protected virtual void onAttacked(IReadOnlyList<Minion> targets)
    {
        attackAnimation.PlayAnim(targets);
        Scene.Sounds.Play("HERO:ATTACK");
    }

    protected virtual void onDamaged(int amount)
    {
        damageIndicator.Set(Model.NormalizedHP);
        animation.Blink();
        if (amount > 0 && !Model.IsDead)
        {
            Scene.Sounds.Play("HERO:DAMAGE", attachedTo: this);
        }
    }

    protected virtual void onDead()
    {
        TearDown();
        Scene.Sounds.Play("HERO:DEATH");
    }

    protected virtual void onEscaped()
    {
        TearDown();
        Scene.Sounds.Play("HERO:LAUGH");
    }
}
