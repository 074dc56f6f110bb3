namespace KOB.Foil;

/// <summary>The gleams that run over the frame of a refined card.</summary>
/// <param name="Gleams">The colour of each, from the first to the last.</param>
/// <param name="Period">Seconds from one run to the next.</param>
public sealed record FoilMaterial(IReadOnlyList<Color> Gleams, float Period)
{
    /// <summary>White at level 1, with the element's colour at 2, and a rainbow at 3. Rarer cards gleam more often.</summary>
    public static FoilMaterial For(Element element, int rarity, int level) => new(
        level switch
        {
            1 => [Color.White],
            2 => [Theme.Gold, Color.White, Theme.ColorOf(element)],
            _ => Theme.Effects.Rainbow,
        },
        Period: 3.6f - 0.4f * rarity);
}
