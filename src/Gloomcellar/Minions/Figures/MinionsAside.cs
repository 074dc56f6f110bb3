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
        foreach (var view in minions.Instances)
        {
            if (!view.Model.IsShadow)
            {
                Take(view.Model);
            }
        }

        foreach (var view in minions.Instances)
        {
            view.AsideTarget = view.Model is { IsShadow: false, Height: 1 } minion && SharesColumn(minion)
                ? minion.Row > 0 ? CeilingAside : FloorAside
                : 0;
        }
    }

    private void Take(Minion minion)
    {
        for (var x = minion.Position.X; x < minion.Position.X + minion.Width; x++)
        {
            for (var y = minion.Row; y < minion.Row + minion.Height; y++)
            {
                taken.Add(new DungeonPosition(x, y));
            }
        }
    }

    private bool SharesColumn(Minion minion)
    {
        for (var x = minion.Position.X; x < minion.Position.X + minion.Width; x++)
        {
            if (taken.Contains(new DungeonPosition(x, 1 - minion.Row)))
            {
                return true;
            }
        }

        return false;
    }
}
