using KOB.Bosses;
using KOB.Heroes;

namespace KOB.Effects;

/// <summary>Fits a look of an effect to a hero or to a boss; on a minion it keeps the size it was drawn at.</summary>
public sealed class HeroEffectScaler(Vector2 heroScale, Vector2 bossScale) : Component
{
    public Vector2 HeroScale => heroScale;
    public Vector2 BossScale => bossScale;

    protected override void Awake()
    {
        if (Object.FindAbove<MonoHero>() is not null)
        {
            Object.Scale = heroScale;
        }
        else if (Object.FindAbove<MonoBoss>() is not null)
        {
            Object.Scale = bossScale;
        }
    }
}
