/*
 * Draws a footprint with four columns that Create makes once; ApplyDungeonPosition then only
 * switches columns, edges and cells on or off.
 */
namespace KOB.Minions;

/// <summary>The small picture on a card of the cells that a kind takes.</summary>
public sealed class PlacementInfo(IReadOnlyList<PlacementInfoColumn> columns) : Component
{
    private const int WidestFootprint = 4;

    public static PlacementInfo Create()
    {
        var columns = Enumerable.Range(0, WidestFootprint).Select(_ => PlacementInfoColumn.Create()).ToList();
        return Row([.. columns]).Spaced(Theme.Space.Hairline).Object.Add(new PlacementInfo(columns));
    }

    public void ApplyDungeonPosition(DungeonPosition size, int row)
    {
        var hangs = row > 0;
        foreach (var (index, column) in columns.Index())
        {
            column.Object.Active = index < size.X;
            (column.Ceiling, column.Ground) = (hangs, !hangs);
            // Cells fill from the surface that the kind is attached to: height 1 shows the bottom
            // cell on the ground but the top cell under a ceiling, and height 2 shows both.
            column.Top = size.Y >= (hangs ? 1 : 2);
            column.Bottom = size.Y >= (hangs ? 2 : 1);
        }
    }
}
