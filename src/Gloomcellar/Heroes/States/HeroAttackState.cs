namespace KOB.Heroes;

/// <summary>Stands and fights until no minion is left in reach, or until the hero panics.</summary>
public class HeroAttackState : HeroState
{
    public override void OnEnter(Hero owner) => owner.Stop();

    public override HeroState OnUpdate(Hero owner) => owner.Fight() ? this : moveState();

    protected virtual HeroState moveState() => new HeroMoveState();
}
