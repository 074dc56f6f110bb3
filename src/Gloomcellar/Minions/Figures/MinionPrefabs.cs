namespace KOB.Minions;

/// <summary>The minions as they stand in the dungeon, by prefab id.</summary>
public sealed class MinionPrefabs() : ScriptableObjectCollection<Template<MonoMinion>>(
    [.. MinionFigures.All.Select(figure => new Template<MonoMinion>(() => MonoMinion.Create(figure)))]);

/// <summary>The minions as they stand on their cards, by prefab id.</summary>
public sealed class MinionUIAnimationPrefabs() : ScriptableObjectCollection<Template<MinionUIAnimation>>(
    [.. MinionFigures.All.Select(figure => new Template<MinionUIAnimation>(() => MinionUIAnimation.Create(figure)))]);
