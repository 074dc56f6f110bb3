using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Heroes;
using KOB.KillCombo;
using KOB.Levels;
using KOB.Views;

namespace Gloomcellar.Tests.Dungeon;

public sealed class DungeonViewTests
{
    [Fact]
    public void TheHudsButtonsRaiseTheirEventsAndTheMissionShowsItsNumber()
    {
        using var game = Driver.Playing();
        var hud = game.Get<DungeonView>();
        var summoned = 0;
        hud.OnSummonMinion += () => summoned++;
        game.Click("Summon");
        Assert.Equal(1, summoned);
        Assert.True(game.Sees($"Mission {game.Levels.TotalCurrentLevelIndex + 1}"));
        Assert.False(game.Sees("Shop"));
    }

    [Fact]
    public void NoPartOfTheHudBetweenItsTopRowsAndItsBottomBandStandsOverTheRooms()
    {
        using var game = Staging.EmptyDungeon(5);

        // The fight's counters show too: a running combo and the heroes' scheme.
        game.Get<KOBKillCombos>().Default.Increase();
        game.StageHero(HeroClass.Wizard, tier: 2, x: 3);
        var heroes = game.Get<KOB.GameData>().HeroesData;
        var now = game.Get<KOB.Time.GameTime>().Time;
        (heroes.AbilityElement, heroes.IsAbilityCountdownActive) = (Element.CHAOS, true);
        (heroes.LastAbilityActivation, heroes.AbilityActivationTime) = (now, now + 6);
        game.Wait(1);
        Assert.True(game.Sees("Combo"));

        var camera = game.Scene.Camera;
        var window = game.Scene.Viewport.VisibleRect;
        var (low, high) = (window.Bottom + DungeonView.BottomBandHeight, window.Top - DungeonView.TopRowsHeight);
        // Bars reach a little past the bands, as the spell buttons stand up over the rooms; what counts is where a thing stands.
        var roomsLeft = camera.ToCanvas(new Vector2(-RoomFurniture.Width / 2, 0)).X;
        var overRooms = game.Scene.InPlainSight<Graphic>()
            .Where(graphic => graphic.Object.FindAbove<DungeonView>() is not null && graphic.Object.FindAbove<MiniMap>() is null)
            .Select(graphic => (graphic.Object.Name, Rect: camera.CanvasRect(graphic.Object)))
            .Where(seen => seen.Rect.Width > 0 && seen.Rect.Center.Y > low && seen.Rect.Center.Y < high && seen.Rect.Right > roomsLeft)
            .Select(seen => seen.Name);
        Assert.Empty(overRooms);
    }

    [Fact]
    public void TheSwitchTradesTheSpellsForThePotionsUntilTheHudShowsAgainAfterAPause()
    {
        using var game = Driver.Playing();
        var hud = game.Get<DungeonView>();
        var potions = game.Get<KOB.Items.ItemsView>();
        hud.SwitchBetweenItemsAndSpells();
        game.Wait(1);
        Assert.Equal((false, true), (hud.SpellsView!.IsVisible, potions.IsVisible));

        game.Away(60);
        game.Wait(1);
        Assert.Equal((true, false), (hud.SpellsView.IsVisible, potions.IsVisible));
        Assert.True(game.Sees("Potions"));

        hud.SwitchBetweenItemsAndSpells();
        game.Wait(1);
        hud.SwitchBetweenItemsAndSpells();
        game.Wait(1);
        Assert.Equal((true, false), (hud.SpellsView.IsVisible, potions.IsVisible));
    }

    [Theory]
    [InlineData(LevelType.STORY_MISSION, true)]
    [InlineData(LevelType.ARTIFACT_MISSION, false)]
    public void TheStorysEndShowsItsScreenAndItsHintOncePerSave(LevelType type, bool isShown)
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless, type));
        var hud = game.Get<DungeonView>();
        Assert.False(hud.GameCompleteScreen.Active);

        game.Save.LevelsData.CurrentLevelIndex = game.Levels.TotalLevelCount;
        game.Wait(0.5);
        Assert.Equal(isShown, hud.GameCompleteScreen.Active);
        Assert.Equal(isShown, game.Save.ResetHintShown);
        Assert.Equal(isShown ? 1 : 0, game.Scene.FindAll<InfoPopup>().Count);

        game.Get<KOB.Views.Views>().CloseAll();
        game.Wait(1);
        Assert.Empty(game.Scene.FindAll<InfoPopup>());
    }
}
