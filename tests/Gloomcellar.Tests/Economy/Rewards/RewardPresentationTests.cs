/*
 * Tests what Views shows when something is won, lost or bought: icons flying to the counters, and
 * banners. The icon tests start a show method, let a FlyInWatch step the frames and then read from
 * each recorded flight when it was born and where it was. The banner tests hold on to the returned
 * banner and follow it through waits until it has continued and is destroyed. Waits add up, so the
 * times in a test depend on the ones before them.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Drops;
using KOB.Kit;
using KOB.Shop;
using KOB.Views;

namespace Gloomcellar.Tests.Economy.Rewards;

public sealed class RewardPresentationTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 800);

    private readonly Driver game = Staging.EmptyDungeon(depth: 2);

    public void Dispose() => game.Dispose();

    private Views Views => game.Get<Views>();

    [Fact]
    public void ScatteredIconsStartTogetherAtTheDelayAndTheRestAFewHundredPointsAwayALittleLater()
    {
        var watch = new FlyInWatch(game);
        // Three icons with a delay of 1 second: nothing may be born before that.
        Views.ShowResourceRewardAnimation(ResourceType.Gold, 3, Start, 1);
        watch.Until(1.8);

        Assert.Equal(3, watch.Flights.Count);
        var first = watch.Flights[0];
        Assert.InRange(first.Born, 1, 1.04);
        // The first icon passes through the start point itself; only the ones after it are
        // scattered.
        Assert.InRange(first.Closest(Start), 0, 1);
        foreach (var other in watch.Flights.Skip(1))
        {
            Assert.InRange(other.Born, 1.05, 1.22);
            // Turn is where the icon was largest, which is its scattered spot. Abs drops the sign,
            // so an icon may lie to either side of the start, but at least 149 points off on both
            // axes.
            var away = Vector2.Abs(other.Turn - Start);
            Assert.InRange(away.X, 149, 300);
            Assert.InRange(away.Y, 149, 300);
        }
    }

    [Fact]
    public void ASingleKeyStartsAtOnceAtTheMiddleOfTheScreen()
    {
        var watch = new FlyInWatch(game);
        Views.ShowDropRewardAnimation(DropType.Key, 1, 0);
        watch.Until(0.6);

        var flight = Assert.Single(watch.Flights);
        Assert.InRange(flight.Born, 0, 0.02);
        // With a single icon there is no scatter, so it stands in the middle shortly before it
        // turns towards the counter.
        Assert.Equal(Viewport.CanvasSize / 2, flight.At(0.45), new VectorTolerance(1));
    }

    [Theory]
    [InlineData(1080, 280)]
    [InlineData(720, 186)]
    public void TheRewardHandlerSpreadsOverAShareOfTheScreensWidthInWholePoints(float width, float variance)
    {
        // The share is 280 of 1080. At a width of 720 that makes 186.67, and the fraction is
        // dropped rather than rounded, hence 186.
        Assert.Equal(variance, Views.PositionVarianceFor(width));
        Assert.Equal(280, Views.rewardHandlerPositionVariance);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ARewardHandlerIconIsSpreadOnlyWhenThereAreSeveral(int count)
    {
        var watch = new FlyInWatch(game);
        Views.ShowRewardHandlerAnimation(ResourceType.Soul, count, Start, 0);
        watch.Until(0.7);

        Assert.Equal(count, watch.Flights.Count);
        var middle = Viewport.CanvasSize / 2;
        // 0.55 seconds falls in the pause at the middle, after the pop in and before the flight
        // on, so these are resting places.
        var spots = watch.Flights.Select(flight => flight.At(0.55)).ToList();
        // 281 is the spread of 280 with one point of slack.
        Assert.All(spots, spot => Assert.InRange(Vector2.Distance(spot, middle), 0, 281));
        if (count == 1)
        {
            Assert.Equal(middle, spots[0], new VectorTolerance(1));
        }
        else
        {
            Assert.All(spots, spot => Assert.NotEqual(middle, spot));
        }
    }

    [Fact]
    public void ABonusPackagePresentsOneGroupOfIconsEverySevenTenthsOfASecond()
    {
        // The amounts 100, 5 and 2 do not set the number of icons: each entry is presented as
        // three.
        var bonus = new BonusItems(
            "bundle", [new BonusResource(ResourceType.Gold, 100, 0), new BonusResource(ResourceType.Diamond, 5, 3)], [], [],
            [new BonusKeys(2)]);
        var watch = new FlyInWatch(game);
        Views.ShowBonusItemsPresentAnimation(bonus);
        // Presenting nothing has to be harmless and must not add a group to the one already under
        // way.
        Views.ShowBonusItemsPresentAnimation(null);
        watch.Until(2.4);

        // Dividing by 0.7 and rounding gathers the icons of one group although they start slightly
        // apart: one born at 0.9 gives 1.29 and so belongs to group 1.
        var groups = watch.Flights.GroupBy(flight => Math.Round(flight.Born / 0.7)).ToList();
        Assert.Equal([0.0, 1, 2], groups.Select(group => group.Key));
        Assert.All(groups, group => Assert.Equal(3, group.Count()));
        Assert.All(groups[0], flight => Assert.Equal("Flying gold", flight.Icon.Name));
        Assert.All(groups[1], flight => Assert.Equal("Flying diamonds", flight.Icon.Name));
        Assert.All(groups[2], flight => Assert.Equal("Flying keys", flight.Icon.Name));
        Assert.InRange(groups[2].Min(flight => flight.Born), 1.4, 1.44);
    }

    [Fact]
    public void TwoBannersPlayTogetherCountAsShowingUntilBothHaveContinuedAndThenAreGone()
    {
        var heard = new List<string>();
        // Listening has to begin before the first banner, whose cue is expected in the list.
        game.Scene.Sounds.OnPlayed += heard.Add;
        var won = Views.ShowRewardAnimation1("Mission accomplished!", showParticles: true);
        // The second banner starts a second after the first, so that their ends can be told apart:
        // about 3 and 4 seconds into the test.
        game.Wait(1);
        var lost = Views.ShowLooseAnimation("Mission lost", showParticles: false);
        var continued = 0;
        won.onContinue += () => continued++;
        Assert.Equal(["ACCOMPLISHED:MISSION", "FAILED:MISSION"], heard.Where(cue => cue.EndsWith(":MISSION", StringComparison.Ordinal)));
        Assert.True(Views.IsPlayingAnimations);
        Assert.True(Views.IsShowingAny);
        // Game time stands still while a banner shows and runs again only after the last one has
        // gone.
        Assert.False(game.Get<KOB.Time.GameTime>().IsRunning);

        // Neither Escape nor closing the screens takes a banner away.
        game.PressKey(Key.Escape);
        Views.CloseAll();
        // This brings the clock to about 2.9 seconds, just short of the first banner's end; the
        // next 0.2 take it past.
        game.Wait(1.9);
        Assert.True(won.IsAlive());
        game.Wait(0.2);
        Assert.False(won.IsAlive());
        Assert.Equal(1, continued);
        // The first banner is gone, but the second still has most of a second left, so the state
        // must not clear yet.
        Assert.True(Views.IsPlayingAnimations);

        game.Wait(1);
        Assert.False(lost.IsAlive());
        Assert.False(Views.IsPlayingAnimations);
        Assert.False(Views.IsShowingAny);
        Assert.True(game.Get<KOB.Time.GameTime>().IsRunning);
        // The end of the second banner must not raise the first one's event again.
        Assert.Equal(1, continued);
    }

    [Fact]
    public void ABannerDestroyedEarlyContinuesOnceThereAndThen()
    {
        var banner = Views.ShowBuyAnimation("Thank you!", showParticles: true);
        var continued = 0;
        banner.onContinue += () => continued++;
        game.Wait(1);
        // Destroying the banner stands in for its normal end: onContinue fires within the next
        // frame, and the waiting time that would have ended it must not fire it again.
        banner.Object.Destroy();
        game.Step();
        Assert.Equal(1, continued);
        Assert.False(Views.IsPlayingAnimations);
        game.Wait(3);
        Assert.Equal(1, continued);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABannerShowsItsTextItsPictureAndItsParticlesOnlyWhenAskedTo(bool showParticles)
    {
        var picture = new Sprite("icons/stars");
        var banner = Views.ShowRewardAnimationAchievement("Achievement unlocked", picture, showParticles);
        game.Step();

        Assert.Equal("Achievement unlocked", banner.Text.Text);
        Assert.Equal(picture, banner.Icon!.Sprite);
        Assert.True(banner.Icon.Object.IsActiveInScene);
        Assert.Equal(showParticles, banner.Object.FindAll<ParticleEmitter>().Count == 2);
        Assert.Equal(Views.BelowFullscreenParent, banner.Object.Parent);
        // A refined minion's banner has no icon at all, so code that handles banners in general
        // has to allow for null.
        Assert.Null(Views.ShowMinionRefinedAnimation("Refined", false).Icon);
    }

    // An achievement comes in the middle of play: its banner keeps to the counters' band at the top, over no room, with its
    // words at a readable size, and is gone again soon.
    [Fact]
    public void TheAchievementBannerSlidesIntoTheTopBandAndBackOutBriefly()
    {
        var banner = Views.ShowRewardAnimationAchievement("Dungeon Keeper of the Deepest Halls", new Sprite("icons/stars"), true);
        var camera = game.Scene.Camera;
        var ribbon = banner.Object.FindAll<Picture>().First(picture => picture.Object.Name == "Ribbon").Object;
        game.Wait(0.5);

        // The ribbon has to lie wholly within the top 15 percent of the canvas once it has slid
        // in.
        var shown = camera.CanvasRect(ribbon);
        Assert.InRange(shown.Bottom, Viewport.CanvasHeight * 0.85f, shown.Top);
        Assert.InRange(shown.Top, shown.Bottom, Viewport.CanvasHeight);
        // Height on the canvas divided by the text's own height gives the scale from all its
        // parents. A font of 40 shown at a scale of 0.5 would count as 20 points, and it is that
        // size which must stay readable.
        var scale = camera.CanvasRect(banner.Text.Object).Height / banner.Text.Object.Rect.Height;
        Assert.True(banner.Text.ShownSize * scale >= Theme.SmallestText, $"{banner.Text.ShownSize * scale} points");
        Assert.False(banner.Text.Overflows);

        // At 2.3 seconds the ribbon is already on its way up and out, and by 2.5 the banner has
        // continued, sooner than the 3 seconds of the other banners timed here.
        game.Wait(1.8);
        Assert.True(camera.CanvasRect(ribbon).Bottom > shown.Bottom);
        game.Wait(0.2);
        Assert.True(banner.HasContinued);
    }

    /// <summary>
    /// The theory passes only the key, a plain string that names the case in the test results; the
    /// call itself is looked up here. A banner added to this table is tested without further
    /// change.
    /// </summary>
    private static readonly Dictionary<string, Func<Views, PrestigeAnimation>> Banners = new()
    {
        ["first reward"] = views => views.ShowRewardAnimation1("One", true),
        ["second reward"] = views => views.ShowRewardAnimation2("Two", true),
        ["third reward"] = views => views.ShowRewardAnimation3("Three", true),
        ["achievement"] = views => views.ShowRewardAnimationAchievement("Four", null, true),
        ["minion refined"] = views => views.ShowMinionRefinedAnimation("Five", true),
        ["bought"] = views => views.ShowBuyAnimation("Six", true),
    };

    public static TheoryData<string> BannerNames => [.. Banners.Keys];

    [Theory]
    [MemberData(nameof(BannerNames))]
    public void EveryBannersParticlesAreDrawnUnderItsWords(string shown)
    {
        var banner = Banners[shown](Views);
        // One frame runs before the order is read, so the banner is compared as it stands in the
        // scene.
        game.Step();
        var words = DrawOrder(banner.Text.Object);
        var particles = banner.Object.FindAll<ParticleEmitter>();
        Assert.Equal(2, particles.Count);
        Assert.All(particles, emitter => Assert.True(
            DrawOrder(emitter.Object).SequenceCompareTo(words) < 0, banner.Object.Name + " draws particles over its text"));
    }

    // The sibling indices from the root: what is drawn later compares greater.
    private static int[] DrawOrder(SceneObject node)
    {
        // Comparing two paths element by element gives the drawing order: 0, 2, 5 comes before 0,
        // 3, because 2 is less than 3 at the first difference. A parent's path is the start of its
        // child's, so the parent compares as earlier.
        var path = new List<int>();
        for (var at = node; at is not null; at = at.Parent)
        {
            path.Add(at.SiblingIndex);
        }

        // The walk goes up from the node, but the comparison has to begin at the root, where the
        // branches part.
        path.Reverse();
        return [.. path];
    }
}
