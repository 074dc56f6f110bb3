namespace KOB.Heroes;

/// <summary>An elf in a panic keeps its order for later.</summary>
public sealed class ElfMoveState : HeroMoveState
{
    protected override HeroState? specialState(Hero hero) =>
        !hero.HasPanic && hero.TakeSpecialOrder() ? new ElfSpecialState(hero.DrawSpecialDestination()) : null;

    protected override HeroState attackState() => new ElfAttackState();
}

public sealed class ElfAttackState : HeroAttackState
{
    protected override HeroState moveState() => new ElfMoveState();
}

/// <summary>Slips past the monsters, untouched by them and by new effects. Only a trap ends the dash early.</summary>
public sealed class ElfSpecialState(DungeonPosition targetPosition) : HeroSpecialState
{
    public override HeroState OnUpdate(Hero owner)
    {
        if (owner.AbortSpecial)
        {
            owner.AbortSpecial = false;
            return new ElfMoveState();
        }

        if (!owner.IsMoveDone)
        {
            return this;
        }

        owner.Arrive();
        if (hasReached(owner, targetPosition))
        {
            return new ElfAttackState();
        }

        stepTowards(owner, targetPosition);
        return this;
    }

    protected override void begin(Hero hero)
    {
        stepTowards(hero, targetPosition);
        hero.IsAttackable = false;
    }
}
