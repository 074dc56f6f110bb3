/*
 * Checks what each answer to the rating popup stores, which page it opens and when the question is
 * asked. The first two tests open the popup directly, with and without configured addresses. The
 * third reaches it through restarts, so there the popup depends on the counts and flags in the
 * save.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Rating;
using KOB.Stats;
using KOB.Tamrel;

namespace Gloomcellar.Tests.Progression.Rating;

public sealed class RatingTests
{
    private const string Store = "https://example.org/gloomcellar";
    private const string Feedback = "https://example.org/en/app_feedback/142";

    private static readonly DriverOptions WithAddresses = new()
    {
        Settings = new() { TamrelConfig = new TamrelConfig { StoreUrl = Store, RatingUrl = "https://example.org/{0}/app_feedback/{1}" } },
    };

    /// <summary>
    /// Four stars is the lowest rating that leads to the store. With null no star is clicked, and
    /// sending then counts as five.
    /// </summary>
    [Theory]
    [InlineData(5, Store)]
    [InlineData(4, Store)]
    [InlineData(3, Feedback)]
    [InlineData(1, Feedback)]
    [InlineData(null, Store)]
    public void SentStarsAreKeptAndAGoodRatingOpensTheStorePageAndAPoorOneTheFeedbackPage(int? stars, string opened)
    {
        using var game = Driver.Playing(options: WithAddresses);
        var rating = game.Get<KOB.Rating.Rating>();
        rating.ShowPopup();
        game.Wait(0.5);

        if (stars is { } count)
        {
            game.Click("Star " + count);
        }

        game.Click("Send rating");
        game.Wait(0.5);

        Assert.Equal((true, stars ?? 5, false), (rating.IsRated, rating.GivenRating, rating.ShouldRate));
        Assert.Equal([new Uri(opened)], game.Platform.OpenedLinks);
        Assert.Null(game.Open<RatingPopup>());
        // Starting again from the save proves that the answer was stored and not only held in
        // memory.
        game.Relaunch();
        Assert.Equal((true, stars ?? 5), (game.Save.RatingData.IsRated, game.Save.RatingData.Rating));
    }

    [Theory]
    [InlineData("Send rating", true, false)]
    [InlineData("Never rate", false, true)]
    [InlineData("Rate later", false, false)]
    public void WithoutAddressesEachAnswerIsKeptAndNothingOpens(string button, bool rated, bool never)
    {
        // Two stars would lead to the feedback page, but without an address no link is opened. The
        // stars are kept only when sent; the other two answers leave the rating at 0.
        using var game = Driver.Playing();
        var rating = game.Get<KOB.Rating.Rating>();
        rating.ShowPopup();
        game.Wait(0.5);
        game.Click("Star 2");
        game.Click(button);
        game.Wait(0.5);

        Assert.Equal((rated, never, rated ? 2 : 0), (rating.IsRated, rating.IsNever, rating.GivenRating));
        Assert.Empty(game.Platform.OpenedLinks);
        Assert.Equal(!rated && !never, rating.ShouldRate);
    }

    [Fact]
    public void TheQuestionComesAfterARestartOnceTheGiftIsRestartsBehindAndAgainAfterLaterButNotAfterNever()
    {
        using var game = Driver.Playing(save =>
        {
            save.EndedMission(index: 3);
            save.RiggingData.HasClaimedPremiumTime = true;
            save.Stats.Stats.Add(new StatData(KOBStats.Restarts, ConfigData.DEFAULT.RiggingConfig.PremiumChestReset));
        });
        var rigging = game.Get<Rigging>();

        // One restart short of the offset: no question.
        RestartAndWait(game);
        Assert.Null(game.Open<RatingPopup>());

        // Restarts until the rule allows the question. The equality below then shows that this
        // happened at exactly the required count.
        while (!rigging.ShouldShowRating)
        {
            RestartAndWait(game);
        }

        Assert.Equal(rigging.RatingReset, game.Stat(KOBStats.Restarts));
        // Later brings the popup back at the very next restart, and Never keeps it away after
        // that.
        game.Open<RatingPopup>()!.Later();
        RestartAndWait(game);
        game.Open<RatingPopup>()!.Never();
        RestartAndWait(game);

        Assert.Null(game.Open<RatingPopup>());
        Assert.True(game.Save.RatingData.IsNever);
    }

    private static void RestartAndWait(Driver game)
    {
        // No mission is played here, so it is marked as finished by hand before each restart. The
        // wait gives the popup time to appear.
        game.Save.MissionFinished = true;
        game.Hub.ContinueEndLevel(Game.EndLevelState.RESTART_DIRECTLY, victory: false, artifactLevelID: null);
        game.Wait(0.7);
    }
}
