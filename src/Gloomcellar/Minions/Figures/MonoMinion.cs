using KOB.Effects;
using KOB.Views;

namespace KOB.Minions;

/// <summary>A placed minion, or the preview of one, as the player sees it.</summary>
public sealed class MonoMinion(
    MinionAnimation animation,
    AttackAnimation attackAnimation,
    DungeonCanvasChild canvasChild,
    DamageIndicator damageIndicator,
    DisabledIndicator disabledIndicator,
    DefeatedIndicator defeatedIndicator) : FigureView<Minion>(canvasChild)
{
    private const float BarWidth = 1.9f;

    // The bars lie in the floor or the ceiling, clear of those over the heroes' heads.
    private const float BarInset = 0.28f;
    private const float HangingEffectHeight = 0.72f;

    // From a hanging minion's place up to where it hangs from: into the beam above the room, so that its body clears the
    // heads of those on the floor beneath it.
    private const float CeilingHeight = DungeonLayout.HEIGHT - 1.5f * DungeonLayout.SLOTSIZE + CeilingRise;
    private const float CeilingRise = 0.4f;

    // Per second: the share of the way aside that it makes up, so that it steps rather than jumps.
    private const float AsideEasing = 6;

    private bool isDisabled;
    private Vector2 place;
    private float aside;
    private float? asideTarget;
    private float size = 1;
    private float? sizeTarget;

    public MinionAnimation Animation => animation;
    public DamageIndicator DamageIndicator => damageIndicator;
    public DisabledIndicator DisabledIndicator => disabledIndicator;
    public DefeatedIndicator DefeatedIndicator => defeatedIndicator;

    /// <summary>Columns along the path by which it stands aside from a minion over or under it. The first is taken at once.</summary>
    public float AsideTarget
    {
        get => asideTarget ?? 0;
        set => (aside, asideTarget) = (asideTarget is null ? value : aside, value);
    }

    /// <summary>The share of its full size that it is drawn at, so as to fit under or over a minion in its column. The first is taken at once.</summary>
    public float SizeTarget
    {
        get => sizeTarget ?? 1;
        set => (size, sizeTarget) = (sizeTarget is null ? value : size, value);
    }

    /// <summary>What its figure covers up and down at its full size, in the world.</summary>
    public (float Low, float High) Upright
    {
        get
        {
            var (rest, foot) = (animation.RestBounds, place.Y + animation.Object.Position.Y);
            return (foot + rest.Bottom, foot + rest.Top);
        }
    }

    /// <summary>What its figure covers across at its full size, once it stands as far aside as it is going.</summary>
    public (float Left, float Right) Across
    {
        get
        {
            var (rest, heading) = (animation.RestBounds, DungeonLayout.Heading(Model.Position));
            var x = place.X + heading * DungeonLayout.SLOTSIZE * AsideTarget;
            var (one, other) = (x + heading * rest.Left, x + heading * rest.Right);
            return (MathF.Min(one, other), MathF.Max(one, other));
        }
    }

    private EffectViewSpawner EffectViews => field ??= new(this, EffectParent);

    public static MonoMinion Create(Figure figure)
    {
        var animation = MinionAnimation.Create(figure);
        var attack = AttackAnimation.Create(animation.Rig);
        var health = DamageIndicator.Create(Theme.Green, BarWidth);
        var disabled = DisabledIndicator.Create(BarWidth);
        var defeated = DefeatedIndicator.Create();
        var gauges = Node(new DungeonCanvasChild()).Holding(health, disabled, defeated);
        return Node(new MonoMinion(animation, attack, gauges, health, disabled, defeated))
            .Sorted(WorldOrder.Minions).Holding(animation, attack, gauges);
    }

    public override void Update()
    {
        if (IsFollowing)
        {
            // Early in a run, a minion that never had to recover would otherwise count as part of the way through.
            var progress = Model.IsReviving ? Model.ReviveProgress : 1;
            disabledIndicator.Set(progress, Model);
            defeatedIndicator.Set(progress, Model);
            aside = Blend.Lerp(aside, AsideTarget, Scene.Time.Delta * AsideEasing);
            Object.Position = place with { X = place.X + DungeonLayout.Heading(Model.Position) * DungeonLayout.SLOTSIZE * aside };
            size = Blend.Lerp(size, SizeTarget, Scene.Time.Delta * AsideEasing);
            animation.Object.Scale = new Vector2(size);
        }
    }

    public void ShowDisabledIndicator() => (Model.WasDefeatedOnce ? (UnitIndicator)defeatedIndicator : disabledIndicator).Show();

    public void EnterBackgroundMode() => animation.Background();

    public void EnterForegroundMode()
    {
        if (isDisabled)
        {
            animation.Stunned();
        }
        else
        {
            animation.Idle();
        }
    }

    public void EnterShadowMode() => animation.Shadow();

    protected override void onSetup(Minion model)
    {
        Subscriptions.Add<Action<Minion>>(onDisabled, it => model.OnDisabled += it, it => model.OnDisabled -= it);
        Subscriptions.Add<Action<Minion>>(onEnabled, it => model.OnEnabled += it, it => model.OnEnabled -= it);
        Subscriptions.Add<Action<Minion, int>>(onDamaged, it => model.OnDamaged += it, it => model.OnDamaged -= it);
        Subscriptions.Add<Action<Minion, IReadOnlyList<ITargetable>>>(
            onAttacked, it => model.OnAttacked += it, it => model.OnAttacked -= it);
        Subscriptions.Add<Action<Minion>>(
            onFailedPlaceChange, it => model.OnFailedPlaceChange += it, it => model.OnFailedPlaceChange -= it);
        Subscriptions.Add<Action<Minion, Effect>>(
            (_, effect) => EffectViews.Show(effect), it => model.OnEffectReceived += it, it => model.OnEffectReceived -= it);
        EffectViews.ShowAll(model.Effects);

        var heading = DungeonLayout.Heading(model.Position);
        animation.Setup(model.Config, flipped: heading < 0);
        Object.Name = $"{model.Name} {model.Position}";
        (place, aside, asideTarget, size, sizeTarget) =
            (DungeonLayout.MinionPlace(model.Position, model.Width, hangs: model.Row > 0), 0, null, 1, null);
        animation.Object.Scale = Vector2.One;
        Object.Position = place;
        Object.Scale = new Vector2(heading, 1);
        Object.SortOrder = model.Row > 0 ? WorldOrder.HangingMinions : WorldOrder.Minions;
        ArrangeParts(hangs: model.Row > 0);
        damageIndicator.Set(model.NormalizedHP);
    }

    private void ArrangeParts(bool hangs)
    {
        var foot = hangs ? CeilingHeight : 0;
        animation.At(0, foot);
        AttackParticlesParent.Position = defeatedIndicator.Object.Position = new(0, foot + animation.RestBounds.Center.Y);
        // A hanging one's bars stay at the ceiling's edge, clear of those of the room above.
        damageIndicator.Object.Position = disabledIndicator.Object.Position =
            new(0, hangs ? CeilingHeight - CeilingRise + BarInset : -BarInset);
        if (hangs)
        {
            (EffectParent.Position, EffectParent.Scale) = (new Vector2(0, HangingEffectHeight), new Vector2(1, -1));
        }
    }

    private void onDisabled(Minion minion)
    {
        isDisabled = true;
        animation.Stunned();
        damageIndicator.Set(minion.NormalizedHP);
    }

    private void onEnabled(Minion minion)
    {
        isDisabled = false;
        animation.Idle();
    }

    private void onDamaged(Minion minion, int amount)
    {
        damageIndicator.Set(minion.NormalizedHP);
        if (amount > 0)
        {
            animation.Blink();
            Scene.Sounds.Play("MINION:DAMAGE");
        }
    }

    private void onAttacked(Minion minion, IReadOnlyList<ITargetable> targets)
    {
        animation.Attack();
        attackAnimation.PlayAnim(targets);
        Scene.Sounds.Play("MINION:ATTACK", attachedTo: this);
    }

    private void onFailedPlaceChange(Minion minion)
    {
        defeatedIndicator.Show();
        defeatedIndicator.PlayBounceAnimation();
    }
}
