namespace KOB;

// Torches light the walls. They draw from a die of their own, so that they never change the rest of a room's look.
public sealed partial class RoomGenerator
{
    // Spots on the wall that a torch may hang on; one in front of a doorway is left out.
    private static readonly float[] TorchSpots = [-8.8f, -4.4f, 0, 4.4f, 8.8f];

    private void PlaceTorches(Layout layout, Random dice)
    {
        var spots = TorchSpots.Where(x => layout.Door is not { } door || MathF.Abs(door.Object.Position.X - x) > 2.2f).ToList();
        var count = Math.Min(spots.Count, dice.Next(3) == 0 ? 3 : 2);
        for (var i = 0; i < count; i++)
        {
            var spot = spots[dice.Next(spots.Count)];
            spots.Remove(spot);
            parts.Torches.AddChild(WallTorch.Create((float)(0.45 + (0.2 * dice.NextDouble()))).At(spot, RoomFurniture.Floor + 2.2f));
        }
    }
}
