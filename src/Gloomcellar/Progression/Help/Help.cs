namespace KOB.Help;

/// <summary>The help's catalogue: which entries are open, which the player has not seen yet, and the help screen.</summary>
public sealed class Help : Component
{
    private GameData gameData = null!;

    /// <summary>The entries unlocked in play, oldest first; the daily quests read it.</summary>
    public IReadOnlyList<string> UnlockedIDs => gameData.HelpData.UnlockedIDs;

    protected override void Awake() => this.FindAndAssignIfNull(ref gameData);
}
