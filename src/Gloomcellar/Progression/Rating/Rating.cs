using KOB.Tamrel;

namespace KOB.Rating;

/// <summary>
/// The question whether the game deserves its stars. The answer is kept in the save; a good one opens the store page and a
/// poor one the feedback page, each only when the settings give a web address for it.
/// </summary>
public sealed class Rating : Component
{
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private Views.Views? views;
    private SaveKeeper? saveKeeper;

    /// <summary>The settings that hold the two addresses.</summary>
    public TamrelConfig tamrelConfig { get; init; } = new();

    public Template<RatingPopup> ratingPopupViewPrefab { get; init; } = RatingPopup.Create;

    public bool IsRated => Data.IsRated;

    public bool IsNever => Data.IsNever;

    public int GivenRating => Data.Rating;

    /// <summary>The most stars that still count as a complaint.</summary>
    public int BadRating => gameConfig.RatingConfig.BadRating;

    /// <summary>Whether the player has neither rated nor refused.</summary>
    public bool ShouldRate => !IsRated && !IsNever;

    private RatingData Data => gameData.RatingData;

    public RatingPopup ShowPopup()
    {
        var popup = this.FindAndAssignIfNull(ref views).ShowPopup(ratingPopupViewPrefab);
        popup.Wire(onRated, h => popup.OnRated += h, h => popup.OnRated -= h);
        popup.Wire(onNever, h => popup.OnNever += h, h => popup.OnNever -= h);
        return popup;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
    }

    private void onRated(int rating)
    {
        Data.Rating = rating;
        Data.IsRated = true;
        Keep();

        // Nothing opens without an address: the store page is a setting, and the feedback page too.
        var address = rating > BadRating ? tamrelConfig.MarketUrl : tamrelConfig.FeedBackUrl;
        if (!Scene.Platform.OpenLink(address))
        {
            Log.Info("Rating: no web address to open");
        }
    }

    private void onNever()
    {
        Data.IsNever = true;
        Keep();
    }

    private void Keep()
    {
        if (this.TryFindAndAssignIfNull(ref saveKeeper))
        {
            saveKeeper.Save();
        }
    }
}
