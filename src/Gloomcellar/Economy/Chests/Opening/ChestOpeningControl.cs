#pragma warning disable CS0067 // Raised by the rules that are still to be written.

namespace KOB.Chests;

/// <summary>
/// The opening screen of a chest: a tap starts the opening, the chest bursts and deals its cards, the player turns them,
/// and Take or Reroll hands control back to the owner. It grants nothing itself.
/// </summary>
public sealed class ChestOpeningControl : Component
{
    /// <summary>The player has taken the rewards.</summary>
    public event Action? onTake;

    /// <summary>The player has asked for a new roll, by ad or premium time.</summary>
    public event Action? onReroll;

    /// <summary>Whether the screen waits for its first tap.</summary>
    public bool IsIdle => throw new NotImplementedException();

    /// <summary>The screen's tree, from its template.</summary>
    public static ChestOpeningControl Create() => throw new NotImplementedException();

    /// <summary>Sets the screen up with its cards, the two pictures of the chest, the opening time and the rerolls spent.</summary>
    public void Init(
        IReadOnlyList<ChestOpeningReward> rewards, Sprite closed, Sprite opened, float timeBeforeOpen, string chestId,
        int rerollUses) => throw new NotImplementedException();
}
