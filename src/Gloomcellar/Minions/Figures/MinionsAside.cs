namespace KOB.Minions;

/// <summary>
/// Where a minion hangs over another, each steps a little aside, the one on the ceiling towards the treasury and the one
/// on the floor towards the entrance, so that the hanging body shows between the heads beneath it. Only the views move.
/// </summary>
public sealed class MinionsAside : Component
{
    // In columns along the path.
    public const float CeilingAside = 0.25f;
    public const float FloorAside = -0.25f;

    private readonly HashSet<DungeonPosition> taken = [];
    private Minions minions = null!;

    protected override void Awake() => this.FindAndAssignIfNull(ref minions);

    protected override void LateUpdate()
    {
        taken.Clear();
        foreach (var minion in minions.Instances.Select(view => view.Model).Where(minion => !minion.IsShadow))
        {
            foreach (var cell in Footprint(minion))
            {
                taken.Add(cell);
            }
        }

        foreach (var view in minions.Instances.Where(view => !view.Model.IsShadow))
        {
            var minion = view.Model;
            var shares = minion.Height == 1 && Footprint(minion).Any(cell => taken.Contains(cell with { Y = 1 - cell.Y }));
            view.AsideTarget = !shares ? 0 : minion.Row > 0 ? CeilingAside : FloorAside;
        }
    }

    private static IEnumerable<DungeonPosition> Footprint(Minion minion) =>
        from x in Enumerable.Range(minion.Position.X, minion.Width)
        from y in Enumerable.Range(minion.Row, minion.Height)
        select new DungeonPosition(x, y);
}
