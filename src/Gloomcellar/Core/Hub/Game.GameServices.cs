using KOB.GameServices;

namespace KOB;

// The game services' dialog and screen pause the game as an ad does: what follows is their pause, not an absence.
public sealed partial class Game
{
    private GooglePlayService? gameServices;

    /// <summary>The game services' sign-in is under way.</summary>
    public bool IsSigningIn => GameServices.IsSigningIn;

    /// <summary>The game services' own screen of the achievements is up.</summary>
    public bool IsShowingGPS => GameServices.IsShowingView;

    private GooglePlayService GameServices => this.FindAndAssignIfNull(ref gameServices);
}
