using KOB.Tutorial;
using KOB.Views;
using KOB.VIP;

namespace KOB.Chests;

/// <summary>
/// A mark on the chest button while a deck chest waits for the player: one is ready to open, or one could start unlocking
/// within the number that the VIP level lets unlock at once.
/// </summary>
public sealed class ChestNotifier : View
{
    private Chests chests = null!;
    private VIPs vips = null!;
    private VIPLevel vipLevel = null!;

    public static ChestNotifier Create() =>
        Badge(Text("notifier_mark", Theme.Caption)).Named("Chests notifier").With(new ChestNotifier()).Object
            .Require<ChestNotifier>();

    /// <summary>Whether a deck chest is ready to open, or could start unlocking now.</summary>
    public static bool HasSomethingToDo(IEnumerable<Chest> deck, int maxChests)
    {
        var (unlocking, waiting) = (0, false);
        foreach (var chest in deck)
        {
            if (chest.IsUnlocked)
            {
                return true;
            }

            if (chest.IsUnlocking)
            {
                unlocking++;
            }
            else if (!chest.IsOpen)
            {
                waiting = true;
            }
        }

        return waiting && unlocking < maxChests;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref chests);
        this.FindAndAssignIfNull(ref vips);
    }

    protected override void Start()
    {
        vipLevel = vips.CurrentLevel;
        Listen(onPointsGained, h => vips.OnPointsGained += h, h => vips.OnPointsGained -= h);
        Hide();
    }

    protected override void onVisibility()
    {
        if (vipLevel is null)
        {
            return;
        }

        if (this.IsTutorialComplete && HasSomethingToDo(chests.AllInDeck, vipLevel.MaxChests))
        {
            if (!IsVisible)
            {
                Show();
            }
        }
        else if (IsVisible && !IsTransitioning)
        {
            Hide();
        }
    }

    private void onPointsGained(int points) => vipLevel = vips.CurrentLevel;
}
