namespace KOB.Bosses;

public sealed partial class Bosses
{
    private Spells.Spells? spells;

    protected override void onViewCreated(MonoBoss view)
    {
        // A view that is already there is announced again whenever the views are shown.
        StopListeningTo(view);
        view.OnSelected += onSelected;
        view.OnHitZoneHit += onHitZoneHit;
    }

    protected override void onViewRemoved(MonoBoss view)
    {
        StopListeningTo(view);
        view.TearDown();
    }

    private void StopListeningTo(MonoBoss view)
    {
        view.OnSelected -= onSelected;
        view.OnHitZoneHit -= onHitZoneHit;
    }

    private void onSelected(MonoBoss view, Boss boss) => this.FindAndAssignIfNull(ref spells).Cast(boss);

    private void onHitZoneHit(MonoBoss view, Boss boss, MonoBossHitZone zoneView, BossHitZone zone) =>
        this.FindAndAssignIfNull(ref spells).Cast(boss, zone);
}
