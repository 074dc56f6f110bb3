/*
 * Gives the game configuration its hero and boss views, looked up by the prefab id in each config,
 * and the class icons, looked up by element. The overloads that take a live hero or boss only pass
 * on its config.
 */
using KOB.Bosses;
using KOB.Heroes;

namespace KOB;

public sealed partial class GameConfig
{
    private readonly HeroPrefabs heroPrefabs = new();
    private readonly BossPrefabs bossPrefabs = new();

    // By element.
    private readonly SpriteCollection heroTypeSprites =
        new([new("heroes/elf"), new("heroes/knight"), new("heroes/wizard"), new("heroes/priest"), new("heroes/rogue")]);

    /// <summary>The arms of the class of heroes that belongs to the element.</summary>
    public Sprite HeroIcon(Element element) => heroTypeSprites[(int)element];

    public Template<MonoHero> Prefab(Hero hero) => Prefab(hero.Config);

    /// <summary>
    /// The id is a position in a list built class by class from HeroClass, four tiers each, so
    /// reordering that enum changes which hero an id gives.
    /// </summary>
    public Template<MonoHero> Prefab(HeroConfig config) => heroPrefabs[config.PrefabID];

    public Template<MonoBoss> Prefab(Boss boss) => Prefab(boss.Config);

    public Template<MonoBoss> Prefab(BossConfig config) => bossPrefabs[config.PrefabID];
}
