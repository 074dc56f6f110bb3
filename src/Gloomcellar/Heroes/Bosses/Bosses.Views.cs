/*
 * Turns clicks on a boss's view into spell casts, on the boss as a whole or on a single zone. The
 * Spells reference is looked up at the first click and kept for later ones.
 */
namespace KOB.Bosses;

public sealed partial class Bosses
{
    private Spells.Spells? spells;

    protected override void onViewCreated(MonoBoss view)
    {
        ListenToView(view, onSelected, h => view.OnSelected += h, h => view.OnSelected -= h);
        ListenToView(view, onHitZoneHit, h => view.OnHitZoneHit += h, h => view.OnHitZoneHit -= h);
    }

    protected override void onViewRemoved(MonoBoss view) => view.TearDown();

    private void onSelected(MonoBoss view, Boss boss) => this.FindAndAssignIfNull(ref spells).Cast(boss);

    private void onHitZoneHit(MonoBoss view, Boss boss, MonoBossHitZone zoneView, BossHitZone zone) =>
        this.FindAndAssignIfNull(ref spells).Cast(boss, zone);
}
