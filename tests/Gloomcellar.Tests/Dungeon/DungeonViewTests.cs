/*
 * Checks the dungeon's HUD in a running game: its buttons and captions, the switch between spells
 * and potions, and the screen and hint at the story's end. The tests act through the view, the
 * save or an absence, then wait for the views to settle before they look at what is visible.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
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

        // Two switches must end on the spells again. Had the absence reset only the views and not
        // the switch, they would end on the potions.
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

        // An index equal to the count is one past the last mission.
        game.Save.LevelsData.CurrentLevelIndex = game.Levels.TotalLevelCount;
        game.Wait(0.5);
        Assert.Equal(isShown, hud.GameCompleteScreen.Active);
        Assert.Equal(isShown, game.Save.ResetHintShown);
        Assert.Equal(isShown ? 1 : 0, game.Scene.FindAll<InfoPopup>().Count);

        // The index still points past the end, so the hint gets a second in which to come back,
        // and must not.
        game.Get<KOB.Views.Views>().CloseAll();
        game.Wait(1);
        Assert.Empty(game.Scene.FindAll<InfoPopup>());
    }
}
