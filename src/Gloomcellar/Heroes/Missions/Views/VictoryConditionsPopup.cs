using KOB.Views;

namespace KOB.Levels;

/// <summary>The mission's goals and how far they have come; after a loss, also the ways of going on.</summary>
public sealed partial class VictoryConditionsPopup : Popup
{
#pragma warning disable CS0067
    /// <summary>The player goes on with the lost mission for free (or after an ad).</summary>
    public event Action? OnContinue;

    /// <summary>The player goes on with the lost mission by paying.</summary>
    public event Action? OnPayAndContinue;
#pragma warning restore CS0067

    public static VictoryConditionsPopup Create() => throw new NotImplementedException();

    public void Init(bool showFailed, string? okButtonText, bool isClaimVictory) => throw new NotImplementedException();
}
