namespace KOB.Heroes;

public sealed class HeroFSM(Hero hero, HeroState first) : FSM<Hero, HeroState>(hero, first);

/// <summary>A state is updated only while its hero lives and is heading for a cell that can be walked on.</summary>
public abstract class HeroState : State<Hero, HeroState>
{
    public virtual void OnEnter(Hero owner)
    {
    }

    public abstract HeroState OnUpdate(Hero owner);

    public virtual void OnExit(Hero owner)
    {
    }
}
