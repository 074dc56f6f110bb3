/*
 * Joins a boss's figure, hit zones and gauges to its model. Create builds the nodes, and onSetup
 * then ties them to one boss. From there the model's moves, attacks and damage choose the clips,
 * while clicks go out through OnSelected and OnHitZoneHit, which Bosses turns into spell casts.
 */
using KOB.Effects;
using KOB.Heroes;
using KOB.Minions;
using KOB.Views;

namespace KOB.Bosses;

/// <summary>A boss as the player sees and clicks it.</summary>
public sealed class MonoBoss(
    BossAnimation bossAnimation,
    IReadOnlyList<MonoBossHitZone> zoneViews,
    AttackAnimation attackAnimation,
    HitBox clickBox,
    DungeonCanvasChild canvasChild,
    DamageIndicator damageIndicator) : InvaderView<Boss>(bossAnimation, attackAnimation, clickBox, canvasChild, damageIndicator)
{
    private const float BarWidth = 4.4f;

    // How fast it turns round, per second.
    private const float LerpSpeed = 5;

    /// <summary>A click on its body, outside the living zones.</summary>
    public event Action<MonoBoss, Boss>? OnSelected;

    public event Action<MonoBoss, Boss, MonoBossHitZone, BossHitZone>? OnHitZoneHit;

    public BossAnimation Animation => bossAnimation;

    public IReadOnlyList<MonoBossHitZone> ZoneViews => zoneViews;

    protected override string ModelName => Model.Name;

    // Clicks come many a second, and a boss would vanish behind their blows.
    private EffectViewSpawner EffectViews => field ??= new(this, EffectParent)
    {
        Pause = EffectViewSpawner.TapPause,
        PausesOnlyTaps = true,
        Layer = EffectLayers.Effect,
    };

    /// <summary>
    /// Slides from the facing of this cell to that of the next as the step goes on. Between facings
    /// of 1 and -1, half a step gives an x of 0; y stays 1.
    /// </summary>
    private Vector2 Facing => new(float.Lerp(facingAt(Model.Position), facingAt(Model.NextMovePosition), StepProgress), 1);

    public static MonoBoss Create(Figure figure, IEnumerable<string> hitZoneIDs)
    {
        // Comes first, because the attack animation and the zones are built on its rig.
        var animation = BossAnimation.Create(figure);
        var attack = AttackAnimation.Create(animation.Rig);
        var zones = hitZoneIDs.Select(id => MonoBossHitZone.Create(id, animation.Rig)).ToList();
        var clickBox = Node(new HitBox());
        var health = DamageIndicator.Create(Theme.Red, BarWidth);
        var gauges = Node(new DungeonCanvasChild()).Holding(health);
        return Node(new MonoBoss(animation, zones, attack, clickBox, gauges, health))
            .Sorted(WorldOrder.Bosses).Holding(animation, attack, clickBox, Group("Hit zones", [.. zones]), gauges);
    }

    public override void TearDown()
    {
        base.TearDown();
        // The base class is not given the zone views, so they are torn down here.
        zoneViews.ForEach(view => view.TearDown());
    }

    protected override void onSetup(Boss model)
    {
        // Goes before the base setup, so that the animation knows its boss and has fitting clip
        // names before anything asks it to play.
        bossAnimation.Setup(model);
        base.onSetup(model);
        Subscriptions.Add<Action<Boss, Effect>>(
            (_, effect) => EffectViews.Show(effect), it => model.OnEffectReceived += it, it => model.OnEffectReceived -= it);
        // The subscription brings only effects still to come; those already on the boss are shown
        // here.
        EffectViews.ShowAll(model.Effects);
        LinkHitZonesToColliders();
        // Set at once, so that a new view does not start by turning round; updatePose eases the
        // later changes.
        Object.Scale = Facing;
    }

    protected override void updatePose()
    {
        // At 60 frames a second, each frame covers 5/60, a twelfth of what is left. The clamp
        // keeps a frame longer than 0.2 seconds from overshooting.
        Object.Scale = Vector2.Lerp(Object.Scale, Facing, Blend.Clamp01(Scene.Time.Delta * LerpSpeed));

        // Or it would slide through its first step after a fight.
        if (Model.IsMoving && bossAnimation.HasClipEnded)
        {
            bossAnimation.Move();
        }
    }

    protected override void onSelected() => OnSelected?.Invoke(this, Model);

    protected override void onMoved()
    {
        base.onMoved();
        bossAnimation.Move();
    }

    protected override void onAttacked(IReadOnlyList<Minion> targets)
    {
        bossAnimation.Attack();
        base.onAttacked(targets);
    }

    protected override void onDamaged(int amount)
    {
        // The damage may have cost the boss a zone, so the clip names are brought up to date here.
        bossAnimation.UpdateAnimations();
        base.onDamaged(amount);
    }

    protected override void onDead()
    {
        base.onDead();
        bossAnimation.Die();
        Scene.Sounds.PlayMusic("MUSIC:BACKGROUND");
    }

    protected override void onEscaped()
    {
        base.onEscaped();
        Scene.Sounds.PlayMusic("MUSIC:BACKGROUND");
    }

    private void LinkHitZonesToColliders()
    {
        // Where boxes overlap, the smaller zone is the one that was meant.
        foreach (var view in zoneViews.OrderByDescending(view => view.Object.Size.X * view.Object.Size.Y))
        {
            // The largest comes first, so the smallest ends up on top: of boxes of 4 by 3 and 2 by
            // 2, the one with area 4 is brought forward last.
            view.Object.BringToFront();
            // A view whose id matches none of the model's zones is not set up and passes on no
            // hits.
            if (Model.HitZones.FirstOrDefault(zone => zone.ID == view.HitZoneID) is { } zone)
            {
                view.Setup(zone);
                Subscriptions.Add<Action<MonoBossHitZone, BossHitZone>>(
                    onHitZoneHit, it => view.OnHit += it, it => view.OnHit -= it);
            }
        }
    }

    private void onHitZoneHit(MonoBossHitZone view, BossHitZone zone)
    {
        // Starts before the listeners hear of the click, so the limbs flash whether or not a spell
        // then takes hold.
        StartRoutine(bossAnimation.ChangeHitZoneMaterial(view.RenderSlotNames));
        OnHitZoneHit?.Invoke(this, Model, view, zone);
    }
}
