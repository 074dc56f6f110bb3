namespace KOB.Heroes;

/// <summary>A special ability under way. Nothing stops it but its own end, not even a panic.</summary>
public abstract class HeroSpecialState : HeroState
{
    public sealed override void OnEnter(Hero owner)
    {
        begin(owner);
        owner.SetNextSpecialUseTime();
        owner.NotifySpecialStart();
    }

    public sealed override void OnExit(Hero owner)
    {
        owner.TemporaryMoveFactor = 1;
        owner.IsAttackable = true;
        owner.NotifySpecialFinish();
    }

    /// <summary>Only the column counts, and one behind the hero is reached: a wide minion may be anchored there.</summary>
    protected static bool hasReached(Hero hero, DungeonPosition target) => hero.Position.X >= target.X;

    /// <summary>Starts a step along the floor; on the spot if the target has been reached.</summary>
    protected static void stepTowards(Hero hero, DungeonPosition target)
    {
        hero.ChangeDirection(hasReached(hero, target) ? DungeonPosition.SELF : DungeonPosition.RIGHT);
        hero.Move();
    }

    protected virtual void begin(Hero hero)
    {
    }
}
