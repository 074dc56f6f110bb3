namespace KOB;

// The question of the game's stars, at the end of a mission restart once the gift of premium time has been some restarts ago.
public sealed partial class Game
{
    private Rating.Rating rating = null!;

    private void askForRatingAfterRestart()
    {
        if (rigging.ShouldShowRating && rating.ShouldRate)
        {
            rating.ShowPopup();
        }
    }
}
