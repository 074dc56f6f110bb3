using KOB.Views;

namespace KOB.Minions;

/// <summary>Marks a cell of a room as one that a minion can or cannot go on.</summary>
public sealed class MinionPlaceableIndicator(Picture image) : View, IClickHandler
{
    private static readonly Sprite NoRetrievalNeeded = new("figures/place-free");
    private static readonly Sprite RetrievalNeeded = new("figures/place-swap");

    public event Action<DungeonPosition>? OnSelected;

    public DungeonPosition DungeonPosition { get; private set; }

    public static MinionPlaceableIndicator Create()
    {
        var image = Node(new Picture(NoRetrievalNeeded) { BlocksPointer = true }).Sized(1.8f);
        return Node(new MinionPlaceableIndicator(image)).Holding(image);
    }

    public void Setup(DungeonPosition position)
    {
        DungeonPosition = position;
        Object.Position = new Vector2(2 * position.X - 7, 2 * position.Y - 1);
    }

    /// <param name="needsRetrieval">Whether another minion would have to go back to the deck.</param>
    public void Show(bool canBePlaced, bool needsRetrieval)
    {
        image.Sprite = needsRetrieval ? RetrievalNeeded : NoRetrievalNeeded;
        image.Color = (canBePlaced ? Theme.Green : Theme.Red).Top;
        Show();
    }

    public void Select() => OnSelected?.Invoke(DungeonPosition);

    public void OnPointerClick(PointerEvent pointer) => Select();
}
