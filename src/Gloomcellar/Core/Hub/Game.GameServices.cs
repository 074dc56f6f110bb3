using KOB.GameServices;

namespace KOB;

// The game services' dialog and screen pause the game as an ad does: what follows is their pause, not an absence.
public sealed partial class Game
{
    private GooglePlayService googlePlayService = null!;

    /// <summary>The game services' sign-in is under way.</summary>
    public bool IsSigningIn => googlePlayService.IsSigningIn;

    /// <summary>The game services' own screen of the achievements is up.</summary>
    public bool IsShowingGPS => googlePlayService.IsShowingView;
}
