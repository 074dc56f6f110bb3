namespace Gloomcellar.Engine;

/// <summary>A part of a figure that moves on its own. Points are in the drawing's units, with y pointing up.</summary>
/// <param name="Parent">The index of the limb that carries this one; -1 for the root.</param>
internal sealed record Limb(string Name, int Parent, Vector2 Pivot, bool StartsHidden);

/// <summary>A run of shapes on one limb, drawn as one image.</summary>
/// <param name="Area">Where it is in the figure at rest.</param>
/// <param name="Source">Where it is on the figure's sheet.</param>
internal sealed record CutOut(int Limb, Rect Area, Rect Source);

/// <summary>A loaded figure, shared by all rigs that show it. A parent limb always comes before its children.</summary>
internal sealed record Skeleton(Limb[] Limbs, CutOut[] Pieces, VectorArt Sheet, IReadOnlyDictionary<string, BoundClip> Clips)
{
    public string? Projectile { get; init; }

    /// <summary>For a figure too long to fit a card: where the part that is shown there begins.</summary>
    public float? CardLeft { get; init; }

    public int IndexOf(string limb)
    {
        var index = Limbs.Length - 1;
        while (index >= 0 && Limbs[index].Name != limb)
        {
            index--;
        }

        return index;
    }

    /// <summary>What a limb and those that it carries cover at rest.</summary>
    public Rect BoundsOf(int limb)
    {
        var areas = Pieces.Where(piece => Carries(limb, piece.Limb)).Select(piece => piece.Area).ToList();
        if (areas.Count == 0)
        {
            return new Rect(Limbs[limb].Pivot, default);
        }

        var min = areas.Select(area => area.Min).Aggregate(Vector2.Min);
        return new Rect(min, areas.Select(area => area.Max).Aggregate(Vector2.Max) - min);
    }

    private bool Carries(int limb, int other) => other == limb || (other > limb && Carries(limb, Limbs[other].Parent));
}
