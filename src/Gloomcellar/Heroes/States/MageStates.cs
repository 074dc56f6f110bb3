namespace KOB.Heroes;

/// <summary>A mage in a panic keeps its order for later; one that burns loses it.</summary>
public sealed class MageMoveState : HeroMoveState
{
    protected override HeroState? specialState(Hero hero) =>
        !hero.HasPanic && hero.TakeSpecialOrder() && !hero.IsAffectedByBurnEffect
            ? new MageSpecialState(hero.DrawTeleportDestination())
            : null;

    protected override HeroState attackState() => new MageAttackState();
}

public sealed class MageAttackState : HeroAttackState
{
    protected override HeroState moveState() => new MageMoveState();
}

/// <summary>Teleports in one long step, skipping the cells between. One that aims past the treasury has escaped.</summary>
public sealed class MageSpecialState(DungeonPosition teleportPosition) : HeroSpecialState
{
    public override HeroState OnUpdate(Hero owner)
    {
        owner.NotifySpecialUpdate();
        if (!owner.IsMoveDone)
        {
            return this;
        }

        owner.Arrive();
        return new MageAttackState();
    }

    protected override void begin(Hero hero)
    {
        // The configured effect, not the hero's own: stronger mages are no quicker.
        hero.TemporaryMoveFactor = hero.Config.SpecialStats.Effect;
        hero.ChangeDirection(teleportPosition - hero.Position);
        hero.Move();
    }
}
