namespace KOB.Minions;

/// <summary>How the tables of a card's frame are laid out. A level here is a card's refinement.</summary>
public static class CardFrameTables
{
    private const int Rarities = 4;
    private const int MaterialsPerRarity = 3;
    private const int FoilSizes = 2;
    private const int FoilRows = 2;

    // Common cards have no foil.
    private const int FoilsPerRow = (Rarities - 1) * FoilSizes;

    extension<T>(ScriptableObjectCollection<T> table) where T : class
    {
        /// <summary>By element, then rarity. Past the table's end, the element's first frame stands in.</summary>
        public T Frame(Element element, int rarity) =>
            table.OrNone((int)element * Rarities + rarity) ?? table[(int)element * Rarities];

        /// <summary>By element, then rarity, then level from 1 on. An unrefined card has none.</summary>
        public T? Material(Element element, int rarity, int level) => level == 0
            ? null
            : table[((int)element * Rarities + rarity) * MaterialsPerRarity + Math.Min(level, MaterialsPerRarity) - 1];

        /// <summary>By level from 2 on, then rarity from 1 on, then size (0 or 1). Lesser cards have none.</summary>
        public T? Foil(int rarity, int level, int size) => level <= 1 || rarity == 0
            ? null
            : table[Math.Min(level - 2, FoilRows - 1) * FoilsPerRow + (rarity - 1) * FoilSizes + size];
    }
}
