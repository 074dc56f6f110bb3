/*
 * Tests the flights of SpawnDropAnimation frame by frame: when an icon appears, where it passes,
 * when its cue sounds and when it is gone. Each flight is started directly on the animation, and a
 * FlyInWatch then steps the game and records positions, scales and sounds. Expected times are the
 * flight's offset plus a share of its one second, with a few hundredths allowed because events are
 * only seen on whole frames.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Drops;
using KOB.Drops.Spawn;
using KOB.Shop;

namespace Gloomcellar.Tests.Economy.Rewards;

public sealed class SpawnDropAnimationTests : IDisposable
{
    private static readonly Vector2 Start = new(300, 700);

    private readonly Driver game = Staging.EmptyDungeon(depth: 2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADropFlightWaitsItsOffsetGrowsFliesAndIsGoneOneFlightLater()
    {
        var watch = new FlyInWatch(game);
        // A negative start value cannot pass for a time, so a callback that never comes fails the
        // range check below.
        var completed = -1.0;
        watch.Animation.Animate(DropType.Gold, Start, 4, 0.3f, false, () => completed = watch.Elapsed);

        // Just short of the 0.3 offset there must be no icon at all, not even a hidden one.
        watch.Until(0.28);
        Assert.Empty(watch.Flights);
        watch.Until(1.4);

        var flight = Assert.Single(watch.Flights);
        Assert.InRange(flight.Born, 0.3, 0.34);
        Assert.Equal(Start, flight.Track[0].Position);
        Assert.InRange(flight.Track[0].Scale, 0, 0.3);
        Assert.Equal(4, flight.Track.Max(point => point.Scale), tolerance: 0.01);
        // The second last recorded point is taken while the icon is still moving, hence the wide
        // tolerance of 40 points around the counter.
        Assert.Equal(watch.Animation.Target(DropType.Gold), flight.Track[^2].Position, new VectorTolerance(40));
        // 0.3 of offset plus 1 second of flight makes 1.3, for the removal and for the callback
        // alike.
        Assert.InRange(flight.Gone!.Value, 1.28, 1.34);
        Assert.InRange(completed, 1.28, 1.34);

        var (time, cue) = Assert.Single(watch.Heard, heard => heard.Cue.StartsWith("GOLD:COLLECT", StringComparison.Ordinal));
        // The cue sounds at three quarters of the flight: 0.3 + 0.75 = 1.05.
        Assert.InRange(time, 1.05, 1.09);
        Assert.Contains(cue, new[] { "GOLD:COLLECT1", "GOLD:COLLECT2", "GOLD:COLLECT3" });
    }

    [Fact]
    public void AnIconThatMovesInStartsInTheMiddleAndReachesItsStartHalfwayThrough()
    {
        var watch = new FlyInWatch(game);
        // The true makes the icon move in: it begins at the middle of the animation's area and is
        // at Start only after half its second.
        watch.Animation.Animate(ResourceType.Tear, Start, 4, 0, true, null);
        watch.Until(0.6);

        var flight = Assert.Single(watch.Flights);
        Assert.Equal(watch.Animation.Object.WorldRect.Center, flight.Track[0].Position);
        Assert.Equal(Start, flight.At(0.5), new VectorTolerance(1));
    }

    [Fact]
    public void EachKindAimsAtItsCounterAndPremiumAndMonsterSoulsAtTheDiamondsWithoutAPremiumButton()
    {
        var animation = game.Get<SpawnDropAnimation>();
        var counters = game.Get<KOB.Resources.ResourcesView>();
        Assert.Equal(counters.KeysView.Object.WorldRect.Center, animation.Target(DropType.Key));
        Assert.Equal(counters.SoulsView.Object.WorldRect.Center, animation.Target(ResourceType.Soul));
        Assert.Equal(animation.Target(ResourceType.Soul), animation.Target(DropType.Soul));
        // As long as the slot for the premium button is empty, premium and monster souls fall back
        // to the diamonds' counter.
        Assert.Equal(counters.DiamondsView.Object.WorldRect.Center, animation.PremiumTarget);
        Assert.Equal(animation.PremiumTarget, animation.Target(ResourceType.MonsterSoul));

        var slot = FlyInWatch.Named(game.Get<DungeonView>().Object, SpawnDropAnimation.PremiumTargetName);
        // A child in the slot is what moves the target; the same animation object has to notice it
        // without being told.
        slot.AddChild(Group("Premium button").Sized(100));
        game.Step();
        Assert.Equal(slot.WorldRect.Center, animation.PremiumTarget);
        Assert.Equal(slot.WorldRect.Center, animation.Target(ResourceType.MonsterSoul));
    }

    [Fact]
    public void ARewardHandlerFlightPopsToTheMiddleHoldsAndFliesOnInOneSecondAfterItsOffset()
    {
        var watch = new FlyInWatch(game);
        var offset = new Vector2(40, -30);
        // Unlike a drop flight, this icon shows at once and waits at Start during its offset of
        // 0.5, at half size.
        watch.Animation.Animate(DropType.Diamond, Start, offset, 2.5f, 0.5f);
        watch.Until(1.6);

        var flight = Assert.Single(watch.Flights);
        Assert.Equal(0, flight.Born, tolerance: 0.02);
        Assert.Equal(Start, flight.At(0.45));
        Assert.Equal(0.5f, flight.Track[0].Scale);
        var middle = Viewport.CanvasSize / 2 + offset;
        // Equal positions at 0.95 and 1.05 show the pause in the middle. The flight ends at 0.5 +
        // 1 = 1.5 and its cue comes at 0.5 + 0.75 = 1.25.
        Assert.Equal(middle, flight.At(0.95), new VectorTolerance(1));
        Assert.Equal(middle, flight.At(1.05), new VectorTolerance(1));
        Assert.InRange(flight.Gone!.Value, 1.47, 1.54);
        Assert.InRange(Assert.Single(watch.Heard).Time, 1.25, 1.29);
    }

    [Fact]
    public void AnAdBonusFliesOnlyForAKnownPlacement()
    {
        var watch = new FlyInWatch(game);
        // The unknown placement is asked for first; the single flight found afterwards can only
        // come from the known one.
        watch.Animation.AnimateAdBonus("placement_unknown", Start, 4, 0);
        watch.Animation.AnimateAdBonus(KOB.Ads.AdPlacementIDs.PLACEMENT_CHEST_BONUS, Start, 4, 0);
        watch.Until(0.1);

        var flight = Assert.Single(watch.Flights);
        Assert.Equal(watch.Animation.Object.WorldRect.Center, flight.Track[0].Position);
        Assert.Empty(watch.Heard);
    }

    [Fact]
    public void IconsInFlightGoWithAHiddenHudAndNoneHangsWhenItComesBack()
    {
        var watch = new FlyInWatch(game);
        watch.Animation.Animate(DropType.Gold, Start, 4, 0, false, null);
        watch.Animation.Animate(ResourceType.Gold, Start, Vector2.Zero, 2.5f, 0);
        watch.Until(0.3);
        Assert.Equal(2, watch.Icons.Count());

        var hud = game.Get<DungeonView>().Object;
        // Hiding the HUD for one frame has to remove the icons. The two seconds after it are
        // longer than a flight, and Children is read directly so that anything left behind shows
        // up.
        hud.Active = false;
        game.Step();
        hud.Active = true;
        game.Wait(2);
        Assert.Empty(watch.Animation.Object.Children);
    }

    // The potion's cue and the card's come with the potions and the opening screens.
    [Fact]
    public void APotionFadesInAndOutOnItsWayButAMinionCardNeverFadesAndIsGoneAtThreeQuarters()
    {
        var watch = new FlyInWatch(game);
        watch.Animation.AnimatePotion(2, Start, Vector2.Zero, 2.5f, 0);
        var potion = watch.Icons.Single().Require<Picture>();
        // Read before any frame has run, so the potion has to be created transparent.
        Assert.Equal(0, potion.Alpha);
        watch.Until(0.45);
        Assert.Equal(1, potion.Alpha, tolerance: 0.02);
        Assert.Equal("potion-heal", potion.Sprite!.Name);

        // The watch stands at 0.45 here. The card appears at once despite its 0.5, which shows
        // only in the cue at 0.45 + 0.5 = 0.95, and it is gone 0.75 after its birth.
        watch.Animation.Animate(new BonusMinion("4", 1, 0, 0), Start, 4, 0.5f, false, null);
        watch.Until(1.35);
        var card = watch.Flights.Single(flight => flight.Icon.Get<BonusMinionEntry>() is not null);
        Assert.Equal(0.45, card.Born, tolerance: 0.02);
        Assert.InRange(card.Gone!.Value - card.Born, 0.75, 0.79);
        Assert.Contains(watch.Heard, heard => heard.Cue == "POTION:HEAL" && heard.Time < 0.02);
        Assert.Contains(watch.Heard, heard => heard.Cue == "CHEST_OPENING" && Math.Abs(heard.Time - 0.95) < 0.03);
    }
}
