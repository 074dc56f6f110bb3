namespace KOB.Chests;

/// <summary>Where the cards of an opening lie, for each number of cards, around the middle of the screen.</summary>
public static class CardLayouts
{
    /// <summary>The reward cards of a chest: up to four to a row, in two rows.</summary>
    public static IReadOnlyList<CardPosition> Rewards { get; } = Build(maxCount: 8, perRow: 4, width: 250, height: 380);

    /// <summary>The minion cards of a booster, which are taller: up to three to a row.</summary>
    public static IReadOnlyList<CardPosition> Minions { get; } = Build(maxCount: 9, perRow: 3, width: 300, height: 470);

    /// <summary>The layout for the number of cards, or none when there is none for it.</summary>
    public static CardPosition? For(IReadOnlyList<CardPosition> layouts, int count) =>
        layouts.FirstOrDefault(layout => layout.Number == count);

    // Rows as even as they can be, the longer ones at the top; each row centred, and the rows centred together.
    private static List<CardPosition> Build(int maxCount, int perRow, float width, float height)
    {
        var layouts = new List<CardPosition>();
        for (var count = 1; count <= maxCount; count++)
        {
            var rows = (count + perRow - 1) / perRow;
            var positions = new List<Vector2>();
            var left = count;
            for (var row = 0; row < rows; row++)
            {
                var inRow = (left + (rows - row) - 1) / (rows - row);
                left -= inRow;
                var y = ((rows - 1) / 2f - row) * height;
                for (var column = 0; column < inRow; column++)
                {
                    positions.Add(new Vector2((column - (inRow - 1) / 2f) * width, y));
                }
            }

            layouts.Add(new CardPosition(count, positions));
        }

        return layouts;
    }
}

/// <summary>The places of a number of cards, in dealing order.</summary>
public sealed record CardPosition(int Number, IReadOnlyList<Vector2> Positions);
