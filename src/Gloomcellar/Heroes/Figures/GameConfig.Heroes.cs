using KOB.Bosses;
using KOB.Heroes;

namespace KOB;

public sealed partial class GameConfig
{
    private readonly HeroPrefabs heroPrefabs = new();
    private readonly BossPrefabs bossPrefabs = new();

    public Template<MonoHero> Prefab(Hero hero) => Prefab(hero.Config);

    public Template<MonoHero> Prefab(HeroConfig config) => heroPrefabs[config.PrefabID];

    public Template<MonoBoss> Prefab(Boss boss) => Prefab(boss.Config);

    public Template<MonoBoss> Prefab(BossConfig config) => bossPrefabs[config.PrefabID];
}
