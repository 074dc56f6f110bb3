/*
 * Stacks a ceiling edge, two cells and a ground edge, and lets PlacementInfo switch each of them
 * separately.
 */
namespace KOB.Minions;

/// <summary>One column of a <see cref="PlacementInfo"/>: two cells between a ceiling and a floor.</summary>
public sealed class PlacementInfoColumn(Graphic ceilingImage, Graphic topImage, Graphic bottomImage, Graphic groundImage)
    : Component
{
    private const float CellSize = 24;

    /// <summary>
    /// These four properties read and write the graphics' own Enabled, so there is no second copy
    /// of the state to keep in step.
    /// </summary>
    public bool Ceiling { get => ceilingImage.Enabled; set => ceilingImage.Enabled = value; }
    public bool Top { get => topImage.Enabled; set => topImage.Enabled = value; }
    public bool Bottom { get => bottomImage.Enabled; set => bottomImage.Enabled = value; }
    public bool Ground { get => groundImage.Enabled; set => groundImage.Enabled = value; }

    public static PlacementInfoColumn Create()
    {
        var (ceiling, top, bottom, ground) = (Edge(), Cell(), Cell(), Edge());
        // The order here must match the constructor's: the four boxes share one type, so a swap
        // would compile and switch the wrong part.
        return Column(ceiling, top, bottom, ground).Spaced(1).Object.Add(new PlacementInfoColumn(ceiling, top, bottom, ground));

        static Box Edge() => Block(Theme.Trim).Sized(CellSize, 10);
        static Box Cell() => Block(Theme.Cream).Sized(CellSize);
        static Box Block(Color color) => Node(new Box(color) { CornerRadius = Theme.Radius.Block, Outline = Theme.Ink, OutlineWidth = 3 });
    }
}
