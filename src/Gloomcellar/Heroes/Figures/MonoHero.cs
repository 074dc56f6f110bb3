/*
 * Joins one hero's model to the parts that show him: body animation, special ability, healing
 * crosses, attack, health bar and click box. Create assembles the parts for a class and tier, and
 * onSetup then ties them to a model through subscriptions. From there the model's events and the
 * base view's hooks drive the animations, and a click is passed on through OnSelected.
 */
using KOB.Effects;
using KOB.Minions;
using KOB.Views;

namespace KOB.Heroes;

/// <summary>A hero as the player sees and clicks it.</summary>
public sealed class MonoHero(
    HeroAnimation heroAnimation,
    HeroSpecialAnimation specialAnimation,
    HealAnimation healAnimation,
    AttackAnimation attackAnimation,
    HitBox clickBox,
    DungeonCanvasChild canvasChild,
    DamageIndicator damageIndicator) : InvaderView<Hero>(heroAnimation, attackAnimation, clickBox, canvasChild, damageIndicator)
{
    private const float BarWidth = 1.7f;

    public event Action<MonoHero, Hero>? OnSelected;

    public HeroAnimation Animation => heroAnimation;

    protected override string ModelName => Model.Name;

    private EffectViewSpawner EffectViews => field ??= new(this, EffectParent);

    public static MonoHero Create(HeroClass heroClass, int tier)
    {
        // A wizard of tier 3 gives "heroes/wizard-3". Lowering and formatting are invariant, so
        // the name doesn't change with the player's language.
        var name = FormattableString.Invariant($"heroes/{heroClass.ToString().ToLowerInvariant()}-{tier}");
        var animation = HeroAnimation.Create(new Figure(name));
        var attack = AttackAnimation.Create(animation.Rig);
        var heal = HealAnimation.Create();
        var clickBox = Node(new HitBox());
        var health = DamageIndicator.Create(Theme.Red, BarWidth);
        var healthCanvas = new Canvas();
        var gauges = Node(new DungeonCanvasChild()).With(healthCanvas).Holding(health);
        // The elf's ability works on the body animation itself, so it gets no node of its own to
        // draw. The wizard's is handed the health canvas, rig and click box, which it switches off
        // while he is gone. A rogue falls to the default, which shows nothing.
        var special = heroClass switch
        {
            HeroClass.Knight => KnightSpecialAnimation.Create(),
            HeroClass.Elf => Node(new ElfSpecialAnimation(animation)),
            HeroClass.Priest => PriestSpecialAnimation.Create(),
            HeroClass.Wizard => MageSpecialAnimation.Create(healthCanvas, animation.Rig, clickBox),
            _ => Node(new HeroSpecialAnimation()),
        };
        return Node(new MonoHero(animation, special, heal, attack, clickBox, gauges, health))
            .Sorted(WorldOrder.Heroes).Holding(animation, special, heal, attack, clickBox, gauges);
    }

    protected override void onSetup(Hero model)
    {
        // Comes before the base setup because it resets the pose, which would wipe out any clip
        // already started.
        heroAnimation.Setup(model);
        base.onSetup(model);
        // Each pair of lambdas receives the same delegate for adding and removing, which is what
        // lets even the inline handlers below be taken off the model again.
        Subscriptions.Add<Action<Hero, Effect>>(
            onEffectReceived, it => model.OnEffectReceived += it, it => model.OnEffectReceived -= it);
        Subscriptions.Add<Action<Hero>>(
            _ => specialAnimation.OnStart(), it => model.OnSpecialStart += it, it => model.OnSpecialStart -= it);
        Subscriptions.Add<Action<Hero>>(
            _ => specialAnimation.OnUpdate(), it => model.OnSpecialUpdate += it, it => model.OnSpecialUpdate -= it);
        Subscriptions.Add<Action<Hero>>(
            _ => specialAnimation.OnFinish(), it => model.OnSpecialFinish += it, it => model.OnSpecialFinish -= it);
        // Effects the hero already carries raise no event any more, so they are shown here.
        EffectViews.ShowAll(model.Effects);
        updatePose();
    }

    /// <summary>
    /// Mirrors the figure by its horizontal scale to face the way given for the hero's position.
    /// </summary>
    protected override void updatePose() => heroAnimation.SetScaleX(facingAt(Model.Position));

    protected override void onSelected() => OnSelected?.Invoke(this, Model);

    protected override void onMoved()
    {
        base.onMoved();
        heroAnimation.Move();
    }

    protected override void onAttacked(IReadOnlyList<Minion> targets)
    {
        heroAnimation.Attack();
        base.onAttacked(targets);
    }

    protected override void onDamaged(int amount)
    {
        base.onDamaged(amount);
        // Healing arrives as negative damage: an amount of -5 gives back 5 points and raises the
        // crosses.
        if (amount < 0)
        {
            healAnimation.Play();
        }
    }

    protected override void onDead()
    {
        // The base handles the death first, so the fall is the last clip set.
        base.onDead();
        heroAnimation.Die();
    }

    private void onEffectReceived(Hero hero, Effect effect)
    {
        EffectViews.Show(effect);
        // Only the effect of a tap shakes the hero; others just get their view.
        if (effect.PrefabID == EffectConfig.TapPrefabID)
        {
            // A shake that began in the middle of another would end at the wrong size.
            heroAnimation.KillTweens(complete: true);
            heroAnimation.ShakeScale(new Vector2(0.3f, 0.6f), duration: 0.3f, vibrato: 10, randomness: 60);
        }
    }
}
