namespace KOB;

// The credits, from the side menu.
public sealed partial class Game
{
    private Credits.Credits credits = null!;

    private void onShowCredits() => credits.ShowView();
}
