namespace KOB.Heroes;

/// <summary>In the order of the prefab ids.</summary>
public enum HeroClass
{
    Knight,
    Elf,
    Rogue,
    Priest,
    Wizard,
}

/// <summary>The heroes' views by prefab id: the four tiers of each class in turn.</summary>
public sealed class HeroPrefabs() : ScriptableObjectCollection<Template<MonoHero>>(
[
    .. from heroClass in Enum.GetValues<HeroClass>()
       from tier in Enumerable.Range(1, 4)
       select new Template<MonoHero>(() => MonoHero.Create(heroClass, tier)),
]);
