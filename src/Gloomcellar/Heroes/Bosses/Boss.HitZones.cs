using KOB.Effects;
using KOB.Heroes;

namespace KOB.Bosses;

public sealed partial class Boss
{
    // What a destroyed zone takes from the factor of its own type, and adds to each of the other two.
    private const float FactorShift = 0.5f;

    private readonly List<BossHitZone> hitZones = [];

    /// <summary>In the order in which direct damage destroys them.</summary>
    public IReadOnlyList<BossHitZone> HitZones => hitZones;

    public override int HP => SumOfZones(static zone => zone.Health);

    public override int MaxHP => SumOfZones(static zone => zone.MaxHealth);

    /// <summary>All of it goes to the first living zone. What that zone cannot take is lost.</summary>
    public override void ReceiveDirectDamage(int damage, DamageSource source)
    {
        stats.Hp = Health.After(damage, HP, MaxHP);
        if (hitZones.Find(static zone => !zone.IsDestroyed) is { } zone)
        {
            ReceiveDirectDamageAtHitZone(zone, damage, source);
        }
    }

    public void ReceiveDirectDamageAtHitZone(BossHitZone zone, int damage, DamageSource source)
    {
        zone.TakeDamage(damage);
        reportDamage(damage, source);
    }

    /// <summary>Shared among the living zones. One that its share destroys raises the share of those after it.</summary>
    public override void Hurt(int damage, DamageSource source)
    {
        foreach (var zone in hitZones)
        {
            if (!zone.IsDestroyed)
            {
                var living = SumOfZones(static zone => zone.IsDestroyed ? 0 : 1);
                ReceiveDirectDamageAtHitZone(zone, (int)((float)damage / living), source);
            }
        }
    }

    protected override void updateEffects()
    {
        base.updateEffects();
        foreach (var zone in hitZones)
        {
            zone.Update();
        }
    }

    // The configuration decides which zones there are; the save only knows how they have fared.
    private void BuildHitZones(IEffects effects)
    {
        var saved = Data.HitZones.ToList();
        Data.HitZones.Clear();
        foreach (var config in Config.HitZones)
        {
            var data = saved.Find(zone => zone.HitZoneID == config.HitZoneID) ?? new BossData.HitZone(config, HpFactor);
            var zone = new BossHitZone(this, config, data, effects);
            zone.OnDestroyed += onZoneDestroyed;
            Data.HitZones.Add(data);
            hitZones.Add(zone);
        }
    }

    private void onZoneDestroyed(BossHitZone zone)
    {
        Data.AttackFactor += Shift(BossHitZoneType.ATTACK);
        Data.DefenseFactor += Shift(BossHitZoneType.DEFENSE);
        Data.MovementFactor += Shift(BossHitZoneType.MOVEMENT);

        float Shift(BossHitZoneType type) => type == zone.Type ? -FactorShift : FactorShift;
    }

    // Saturates: the zones of a very late boss hold more than an integer does.
    private int SumOfZones(Func<BossHitZone, int> value)
    {
        var sum = 0L;
        foreach (var zone in hitZones)
        {
            sum += value(zone);
        }

        return int.CreateSaturating(sum);
    }
}
