#pragma warning disable CS0067 // Raised by the rules that are still to be written.

namespace KOB.Booster;

/// <summary>
/// The opening screen of a booster, the twin of a chest's: minion cards in place of rewards, and rerolls only where the
/// owner allows them.
/// </summary>
public sealed class BoosterOpeningControl : Component
{
    /// <summary>The player has taken the cards.</summary>
    public event Action? onTake;

    /// <summary>The player has asked for a new draw.</summary>
    public event Action? onReroll;

    /// <summary>The cards were taken already, by a save while the screen was open.</summary>
    public event Action? onAlreadyTaken;

    /// <summary>Whether the screen waits for its first tap.</summary>
    public bool IsIdle => throw new NotImplementedException();

    /// <summary>The screen's tree, from its template.</summary>
    public static BoosterOpeningControl Create() => throw new NotImplementedException();

    /// <summary>Sets the screen up with its cards, the pack's pictures, the opening time, the rerolls spent and whether any are allowed.</summary>
    public void Init(
        IReadOnlyList<BoosterOpeningReward> rewards, Sprite closed, Sprite opened, float timeBeforeOpen, string chestId,
        int rerollUses, bool allowRerolls) => throw new NotImplementedException();
}
