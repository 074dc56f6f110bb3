using KOB.Tutorial;

namespace KOB.Chests;

/// <summary>The HUD's chest button, which opens the chest list and wears the chests' mark, with the queue beside it.</summary>
public sealed class ChestButton : Component
{
    private Chests? chests;

    public Button Button { get; private set; } = null!;

    public ChestQueueButton QueueButton { get; private set; } = null!;

    public static SceneObject Create()
    {
        var component = new ChestButton();
        var button = IconButton(ChestArt.HudButton, Theme.Purple, size: Theme.ButtonSize.Hud).Named("Chests").Doing(component.Open)
            .Proxied(TutorialIds.ChestsHud)
            .Holding(ChestNotifier.Create());
        var queue = ChestQueueButton.Create();
        // A small ring on the button's corner: beside it the queue would stand over the rooms.
        queue.Object.Pinned(Anchor.BottomRight, 14, -14).Scaled(0.55f);
        return Group("Chest button", button, queue).Stretched().With(component);
    }

    /// <summary>Opens the chest list.</summary>
    public void Open()
    {
        this.TryFindAndAssignIfNull(ref chests);
        if (chests is not null)
        {
            chests.ShowView();
        }
    }

    protected override void Awake()
    {
        Button = Object.Find<Button>()!;
        QueueButton = Object.Find<ChestQueueButton>()!;
    }
}
