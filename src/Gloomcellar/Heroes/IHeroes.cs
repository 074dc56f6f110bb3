namespace KOB.Heroes;

/// <summary>The heroes in the dungeon, as they themselves and the room spells see them.</summary>
public interface IHeroes : IController<HeroConfig, HeroData, Hero>, IBattlefield
{
    /// <summary>The live list of the heroes on a cell, in the order they came.</summary>
    IReadOnlyList<Hero> HeroesAt(DungeonPosition position);

    /// <summary>The heroes in the room that holds a cell.</summary>
    List<Hero> HeroesInRoomAt(DungeonPosition position);

    /// <summary>A new state machine of the hero's class, already walking.</summary>
    HeroFSM FSM(Hero hero);
}
