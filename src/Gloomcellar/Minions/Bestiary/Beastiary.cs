using KOB.Resources;

namespace KOB.Minions;

/// <summary>The bestiary: opens its screen, and trades copies of kinds from the deck for what their configuration pays.</summary>
public sealed class Beastiary : Component
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private Minions minions = null!;
    private Resources.Resources resources = null!;
    private Rooms rooms = null!;

    /// <summary>The kinds given up, one entry for each sacrifice, and the number of copies in all.</summary>
    public event Action<IReadOnlyList<MinionConfig>, int>? OnMinionsSacrificed;

    /// <summary>The template of the bestiary's screen.</summary>
    public Template<BeastiaryView> ViewTemplate { get; set; } = BeastiaryView.Create;

    /// <summary>Whether the room bonuses reached so far open the bestiary.</summary>
    public bool IsUnlocked => rooms.Bonus.Beastiary;

    /// <summary>Opens the bestiary's screen, and forgets that it has just been unlocked.</summary>
    public BeastiaryView? ShowView()
    {
        var view = Scene.Find<Views.Views>()?.ShowFullScreenView(ViewTemplate);
        gameData.BesitaryJustUnlocked = false;
        return view;
    }

    /// <summary>
    /// Gives up the copies and pays for each one its own draw. A count above the copies in the deck gives up only those, and
    /// a kind with no copy left anywhere loses its entry with its level, upgrades and refinement.
    /// </summary>
    /// <returns>What was paid in all.</returns>
    public ResourceData Sacrifice(IEnumerable<Sacrifice> sacrifices)
    {
        var total = ResourceData.Empty;
        var kinds = new List<MinionConfig>();
        var copies = 0;
        foreach (var (stack, asked) in sacrifices)
        {
            var config = stack.Config;
            var count = Math.Clamp(asked, 0, minions.Available(config));
            if (count == 0)
            {
                continue;
            }

            for (var i = 0; i < count; i++)
            {
                total.Add(config.DicardGain.GetRandomResources(Scene.Random));
            }

            copies += count;
            kinds.Add(config);
            minions.RemoveFromDeck(config, count);
            minions.RemoveMinionEntryIfStackIsEmpty(stack);
        }

        OnMinionsSacrificed?.Invoke(kinds, copies);
        resources.Add(total);
        return total;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref rooms);
    }
}
