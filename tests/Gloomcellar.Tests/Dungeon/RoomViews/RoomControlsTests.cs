/*
 * Drives a whole game through the Driver and checks how the views of the entrance, the treasury
 * and the rooms answer clicks, orders and changes to the save. A test usually prepares the save in
 * the callback to Driver.Playing, quiets the game where other views could get in the way, acts,
 * and lets time pass with Wait or Step before it reads the view. That last step matters, because
 * the views pick up changed data as frames run. ScrollTo brings a room into view before its parts
 * are clicked or held.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Artifacts;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

public sealed class RoomControlsTests
{
    /// <summary>
    /// The goal lies two digs away: the first leaves RealDepth at 3 and the second reaches the
    /// RequiredDepth of 4. The gold covers far more than both, so a refused click here comes from
    /// the animation or the goal and not from a lack of money.
    /// </summary>
    [Fact]
    public void TheExpandButtonDigsForItsPriceAndVanishesWithoutTakingClicksOnceTheGoalIsReached()
    {
        using var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless with { RequiredDepth = 4 });
            save.DungeonData.Resources.Set(ResourceType.Gold, 5000);
        });
        game.Quieten();
        var treasury = game.Rooms.TreasuryInstance!;
        Assert.Equal($"{game.Dungeon.ExpandCost}{Constants.GOLD_ICON}", treasury.ExpandCostText);

        ScrollTo(game, treasury);
        game.Click("Expand");
        Assert.Equal((3, 5000 - 100), (game.Rooms.RealDepth, game.Gold));

        // The dig brought a bonus: the next waits until it has flown out of the rock, and the mission's end until it is read.
        game.Wait(0.3);
        // The check falls 0.3 seconds after the click, while the bonuses are still in flight.
        // Three seconds later the button works again, although the popup is still open.
        Assert.False(treasury.CanClickExpand);
        game.Wait(3);
        Assert.Contains(nameof(RoomBonusesGainedPopup), game.OpenViews());
        Assert.True(treasury.CanClickExpand);
        // Being able to dig and having finished the animations are separate states: the second
        // holds on until the popup has been closed with OK.
        Assert.True(game.Get<KOB.Views.Views>().IsPlayingAnimations);
        game.Click("OK");
        game.Wait(1);
        Assert.False(game.Get<KOB.Views.Views>().IsPlayingAnimations);
        // This dig is asked of the rooms directly, without the button, and takes the depth from 3
        // to the goal of 4.
        game.Rooms.RequestExpand();
        game.Wait(3);
        ScrollTo(game, treasury);
        Assert.False(treasury.CanClickExpand);
        // The click goes to the button's place on the canvas instead of its label, so it lands
        // where the button stood. Calling Expand directly then shows that the method itself
        // refuses to dig at the goal, whatever the button does.
        game.Click(game.Scene.Camera.ToCanvas(treasury.Object.Find<Button>()!.Object.WorldPosition));
        treasury.Expand();
        Assert.Equal(4, game.Rooms.RealDepth);
    }

    [Fact]
    public void APauseWhileADigsBonusesFlyOutLeavesNothingOnTheScreenAndStillShowsWhatTheDigBrought()
    {
        using var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless with { RequiredDepth = 4 });
            save.DungeonData.Resources.Set(ResourceType.Gold, 5000);
        });
        game.Quieten();
        ScrollTo(game, game.Rooms.TreasuryInstance!);
        game.Click("Expand");
        game.Wait(0.3);

        // The window is minimised while the bubbles are in the air, and the game comes back on a new configuration.
        game.Away(2);
        game.Wait(3);

        var views = game.Get<KOB.Views.Views>();
        Assert.Contains(nameof(RoomBonusesGainedPopup), game.OpenViews());
        // The view in which the bonuses flew must be gone after the return, while the popup that
        // lists them has still opened.
        Assert.DoesNotContain("Room bonus", game.OpenViews());
        // Several views may lie on top of each other, so Escape is pressed until none is left,
        // with a second each time for the closing to finish. A view that ignored Escape would keep
        // this loop running.
        while (game.OpenViews().Count > 0)
        {
            game.PressKey(Key.Escape);
            game.Wait(1);
        }

        Assert.False(views.IsShowingAny);
        Assert.False(views.IsPlayingAnimations);
        // A pause left behind by the closed views would hold the game's clock, so it must have
        // moved on after another second.
        var clock = game.Get<KOB.Time.GameTime>().Time;
        game.Wait(1);
        Assert.True(game.Get<KOB.Time.GameTime>().Time > clock);
    }

    [Fact]
    public void TheButtonsFollowTheRoomsOrdersAlsoInViewsMadeAfterThem()
    {
        using var game = Driver.Playing();
        game.Rooms.DisableButtons();
        Assert.False(game.Rooms.EntranceInstance!.IsCallButtonInteractable);
        Assert.False(game.Rooms.TreasuryInstance!.CanClickExpand);

        // Time away is replayed without views, and new ones are made after it.
        game.Rooms.HideViews();
        // The order comes while no views exist, so the rooms have to remember it and hand it to
        // the views that ShowViews makes. The treasury had no such order and stays under the
        // earlier DisableButtons.
        game.Rooms.EnableEntranceButtons();
        game.Rooms.ShowViews();
        game.Step();
        Assert.True(game.Rooms.EntranceInstance!.IsCallButtonInteractable);
        Assert.False(game.Rooms.TreasuryInstance!.CanClickExpand);
    }

    [Fact]
    public void ACallSwingsTheShieldWithOneSoundWhileEveryCallStillCounts()
    {
        using var game = Driver.Playing();
        var heard = new List<string>();
        game.Scene.Sounds.OnPlayed += heard.Add;
        var calls = 0;
        game.Rooms.OnCall += () => calls++;

        game.Click("Call");
        game.Wait(0.3);
        // This call comes 0.3 seconds after the first, with the shield still swinging, so it
        // counts but makes no sound. The one three seconds later starts a new swing, which gives
        // three calls and two sounds.
        game.Rooms.EntranceInstance!.Call();
        game.Wait(3);
        game.Rooms.EntranceInstance!.Call();

        Assert.Equal((2, 3), (heard.Count(cue => cue == "LURE:DROP"), calls));
    }

    /// <summary>
    /// The expected number is an index into the entrance's Weathers. The fogs follow one another
    /// from FirstFog, and the element picks the offset: ORDER 0, CHAOS 1, NATURE 4. Reordering the
    /// fog effects would therefore break these cases.
    /// </summary>
    [Theory]
    [InlineData(ArtifactEffectType.ENTRANCE_STORM, Element.NATURE, EntranceWeather.Storm)]
    [InlineData(ArtifactEffectType.GOLD_BONUS, Element.NATURE, EntranceWeather.GoldBonus)]
    [InlineData(ArtifactEffectType.ENTRANCE_FOG, Element.ORDER, EntranceWeather.FirstFog)] // green
    [InlineData(ArtifactEffectType.ENTRANCE_FOG, Element.CHAOS, EntranceWeather.FirstFog + 1)] // blue
    [InlineData(ArtifactEffectType.ENTRANCE_FOG, Element.NATURE, EntranceWeather.FirstFog + 4)] // grey
    public void AnArtifactBringsItsWeather(ArtifactEffectType type, Element element, int weather) =>
        Assert.Equal(weather, EntranceWeather.EffectFor(new ArtifactEffectConfig(type, element, null)));

    [Fact]
    public void TheEntrancePlaysTheWeatherOfTheActiveArtifactUntilItIsLaidDown()
    {
        // The artifact is found by its effect, so the test holds whatever ID the default
        // configuration gives it. First throws if no artifact has that effect.
        var storm = ConfigData.DEFAULT.ArtifactsConfig.Artifacts.First(artifact =>
            artifact.Effect.Type == ArtifactEffectType.ENTRANCE_STORM);
        using var game = Driver.Playing(save => save.Activate(storm.ID));
        var entrance = game.Rooms.EntranceInstance!;
        Assert.Same(entrance.Weathers[EntranceWeather.Storm], entrance.CurrentWeather);
        Assert.True(entrance.CurrentWeather!.IsPlaying);

        // Only the save is changed here. The entrance notices by itself in the next frame, and
        // stops the weather as well as letting go of it.
        game.Save.ArtifactsData.ActivatedArtifactId = null;
        game.Step();
        Assert.Null(entrance.CurrentWeather);
        Assert.All(entrance.Weathers, weather => Assert.False(weather.IsPlaying));
    }

    [Fact]
    public void TheInsuranceShowsAGhostChestForTheLastTreasureOnlyAtNone()
    {
        var insurance = ConfigData.DEFAULT.ArtifactsConfig.Artifacts.First(artifact =>
            artifact.Effect.Type == ArtifactEffectType.TREASUE_INSURANCE);
        using var game = Driver.Playing(save =>
        {
            save.SetMission(Playing.Endless);
            save.Activate(insurance.ID);
        });
        game.Quieten();
        var treasury = game.Rooms.TreasuryInstance!;
        // The pairs read ghost chest, then insurance effect. With treasures left the effect plays;
        // at exactly 0 the ghost chest takes its place; one more removal brings the count to -1,
        // and the effect plays again. A test for "0 or less" in the view would fail the last step.
        Assert.Equal((false, true), (treasury.IsGhostChestShown, treasury.IsInsurancePlaying));

        game.Dungeon.RemoveTreasure(game.Dungeon.Treasures);
        game.Step();
        Assert.Equal((true, false), (treasury.IsGhostChestShown, treasury.IsInsurancePlaying));

        game.Dungeon.RemoveTreasure(1);
        game.Step();
        Assert.Equal((false, true), (treasury.IsGhostChestShown, treasury.IsInsurancePlaying));
    }

    [Fact]
    public void TheTreasuryExplainsALossWithTheStewardsPopup()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        game.Quieten();
        game.Rooms.TreasuryInstance!.ShowLoseExplanation();
        game.Wait(0.5);

        Assert.Contains(nameof(KOB.Tutorial.TutorialPopup), game.OpenViews());
        Assert.True(game.Sees("A treasure is gone"));
    }

    [Fact]
    public void AHoldOnTheSetBonusesOfARoomExplainsThem()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        game.Quieten();
        var room = game.Rooms.Models[1];
        // The bonus is written straight into the room's data, so no minions have to be placed to
        // earn it.
        room.Data.SetBonusIDs.Add("assembly_element_1");
        room.Data.SetBonus = new(Attack: 0.1f, HP: 0.05f);
        var view = game.Rooms.Instance(room)!;
        ScrollTo(game, view);
        var display = view.Object.Find<SetBonusDisplay>()!;
        Assert.Equal(1, display.ShownCount);

        var badge = game.Get<GameConfig>().AssemblySetBonusSprite(0);
        var icon = display.Object.FindAll<Picture>().First(picture => picture.Sprite == badge);
        // A short click must open nothing; the popup is reserved for the hold of one second below.
        // Both aim at the same badge, found by its sprite.
        game.Click(game.Scene.Camera.ToCanvas(icon.Object.WorldPosition));
        game.Wait(0.5);
        Assert.DoesNotContain(nameof(RoomSetBonusPopup), game.OpenViews());

        game.Hold(game.Scene.Camera.ToCanvas(icon.Object.WorldPosition), 1);
        game.Wait(0.5);
        var popup = game.Scene.Find<RoomSetBonusPopup>()!;
        // The entry names the damage alone, although the room's data also carry 0.05 of HP: it
        // describes the one listed set bonus and not the room's total.
        Assert.Equal(
            "Three or more Death minions filling 4 or more cells of one room\n+10% damage", Assert.Single(popup.Entries).Text);
    }

    /// <summary>
    /// Puts the camera 1.8 units below the room, so that the room sits above the middle of the
    /// view, and runs a frame so that later positions on the canvas are worked out from the new
    /// camera place.
    /// </summary>
    private static void ScrollTo(Driver game, MonoRoom room)
    {
        game.Scene.Camera.Position = room.Object.WorldPosition + new Vector2(0, -1.8f);
        game.Step();
    }
}
