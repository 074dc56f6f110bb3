/*
 * Checks the tiles of the small deck bar: their counts, names, fading, upgrade arrow and place
 * inside the strip. The constructor empties the roster and the gold and stages one bar for all
 * steps of a test. Tile saves a kind, places copies in the dungeon and shows the bar, while tests
 * that need special levels write the entry themselves and call ShowBar. Later changes reach a tile
 * only as the game steps, so the tests step a frame or wait before they read it again.
 */
using System.Globalization;
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Minions;

namespace Gloomcellar.Tests.Minions.Deck;

public sealed class DeckTileTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 2);
    private readonly SmallMinionDeckView bar;
    /// <summary>
    /// Counts on across calls of Tile, so that figures of different kinds never share a cell.
    /// </summary>
    private int nextCell = 18;

    public DeckTileTests()
    {
        game.Save.SaveData.MinionClassDatas.Clear();
        game.Wallet.Set(ResourceType.Gold, 0);
        (bar, _) = game.StageDeck();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The count runs from 0 to the copies in the deck and then starts over. With 2 copies it wraps
    /// at 3, so 3 becomes 0 and 7 becomes 1; with none it stays 0. The placed copy doesn't widen
    /// the range.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2, 3, 7 }, new[] { 1, 2, 0, 1 })]
    [InlineData(0, new[] { 1, 2 }, new[] { 0, 0 })]
    public void TheSacrificeCountGoesRoundPastTheCopiesInTheDeck(int copies, int[] set, int[] stored)
    {
        var tile = Tile("Gus", copies, placed: 1);

        // An assignment yields the value assigned, not what the setter stored, so a second Select
        // reads it back. Both run lazily, one element at a time, so each read follows its own
        // write.
        Assert.Equal(stored, set.Select(value => tile.SelectedCount = value).Select(_ => tile.SelectedCount));
    }

    [Fact]
    public void AKindWithAllItsCopiesPlacedShowsNoneLeftAndFades()
    {
        var (kept, placed) = (Tile("Gus", copies: 2, placed: 1), Tile("Ivy", copies: 0, placed: 2));

        // The text gives the copies in the deck, then all that are owned: 2 kept and 1 placed read
        // 2 / 3.
        Assert.Equal(("2 / 3", 1f), (kept.Parts.CountText.Text, kept.Parts.CanvasGroup.Alpha));
        Assert.Equal(("0 / 2", 0.5f), (placed.Parts.CountText.Text, placed.Parts.CanvasGroup.Alpha));
        Assert.Equal(placed.NoMinionsColor, placed.Model!.Rig.Color);
        Assert.Equal(Color.White, kept.Model!.Rig.Color);
    }

    [Fact]
    public void AKindNeverOwnedShowsItsNameAloneADarkFigureAndNoStats()
    {
        var kind = Kind("Gus");
        // The entry exists but counts no copies, and none are placed, which must look the same as
        // never having owned the kind.
        game.Save.SaveData.MinionClassDatas[kind.ID] = new(count: 0);
        ShowBar();

        var tile = bar.Item(kind)!;

        Assert.Equal(("Gus", "0 / 0", false), (tile.Parts.NameText.Text, tile.Parts.CountText.Text, tile.Parts.Stats.Active));
        Assert.Equal(tile.NotFoundYetColor, tile.Model!.Rig.Color);
        // The two alphas multiply on screen, so the dark figure must not be faded as well, unlike
        // a kind whose copies are all placed.
        Assert.Equal(1, tile.Parts.CanvasGroup.Alpha * tile.Parts.MinionCanvasGroup.Alpha, tolerance: 0.001);
    }

    [Fact]
    public void LevelsAndUpgradesShowOnTheTileInTheNextFrame()
    {
        var tile = Tile("Gus", copies: 1, placed: 0);
        var kind = tile.Item.Config;
        var health = tile.Parts.LifeText.Text;
        Assert.Equal("Gus (1)", tile.Parts.NameText.Text);

        // The level comes first because it opens the point that the health upgrade spends.
        game.Minions.ClassData(kind).Levels.Level = 1;
        game.Minions.UpgradeMinionHealth(kind);
        game.Step();

        Assert.Equal("Gus (2)", tile.Parts.NameText.Text);
        Assert.NotEqual(health, tile.Parts.LifeText.Text);
        Assert.Equal(
            game.Minions.LeveledMinionHealthStatWithRoomBonus(kind, game.Minions.ClassData(kind)).ToString(CultureInfo.InvariantCulture),
            tile.Parts.LifeText.Text);
    }

    // Unseen as in a replay of time away, with the figures hidden: the tile hears of it once they are back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelGainedInTheDungeonRenamesTheTile(bool unseen)
    {
        var tile = Tile("Gus", copies: 1, placed: 0);
        var minion = game.StageMinion("Gus", 10);

        game.Step();
        // The figures are hidden before the level changes, so the tile can learn of it only after
        // ShowViews and one more frame.
        if (unseen)
        {
            game.Minions.HideViews();
        }

        // Levels are gained only up to the room bonus's cap, which a new mission keeps low, so the level is given here.
        game.Minions.ClassData(minion.Config).Levels.Level = 1;
        game.Minions.GainExperience(minion);
        game.Step();
        if (unseen)
        {
            game.Minions.ShowViews();
            game.Step();
        }

        Assert.Equal("Gus (2)", tile.Parts.NameText.Text);
    }

    [Fact]
    public void TheUpgradeArrowMovesOnlyWhileTheGoldForAnUpgradeIsThere()
    {
        var kind = Kind("Gus");
        // Health is upgraded as far as level 2 allows, so attack, with one upgrade bought, is the
        // only one open. That is why the price below is asked for with 1.
        game.Save.SaveData.MinionClassDatas[kind.ID] = new(count: 1, new MinionLevels { Level = 2, HPLevel = 2, AttackLevel = 1 }, 0);
        ShowBar();
        var tile = bar.Item(kind)!;
        // An open upgrade alone shows the arrow; without the gold it stands still.
        Assert.Equal((true, false), (tile.Parts.UpgradeArrow.Object.Active, tile.Parts.UpgradeArrowAnimator.Enabled));

        game.Wallet.Add(ResourceType.Gold, game.Minions.GetRequiredGoldForUpgrade(1));
        game.Step();

        Assert.True(tile.Parts.UpgradeArrowAnimator.Enabled);
    }

    // The highlight of a chosen card reaches past its frame and a card rises under the pointer: the strip's mask, which
    // would cut off the frame's crest and the highlight's rim, holds both.
    [Fact]
    public void TheStripShowsTheWholeOfAChosenCardRisenUnderThePointer()
    {
        var tile = Tile("Gus", copies: 1, placed: 0);
        var camera = game.Scene.Camera;
        var mask = camera.CanvasRect(bar.Object.Find<Mask>()!.Object);
        // Taken before the card is chosen and hovered, as the measure for how far it has risen.
        var resting = camera.CanvasRect(tile.Parts.Background.Object).Top;
        tile.Select();
        game.Hover(camera.CanvasRect(tile.Object).Center);
        game.Wait(0.2);

        Assert.True(camera.CanvasRect(tile.Parts.Background.Object).Top > resting);
        Assert.All(
            new[] { tile.Object, tile.Parts.Background.Object, tile.Parts.SelectionIndicatorSprite.Object },
            part => Assert.InRange(camera.CanvasRect(part).Top, mask.Bottom, mask.Top));
        Assert.All(
            new[] { tile.Object, tile.Parts.SelectionIndicatorSprite.Object },
            part => Assert.InRange(camera.CanvasRect(part).Bottom, mask.Bottom, mask.Top));
    }

    /// <summary>
    /// The entry and the placed figures must be in place before the bar is shown, since the list is
    /// refreshed there. The copies passed are those in the deck, without the placed ones.
    /// </summary>
    private MinionDeckListItem Tile(string name, int copies, int placed)
    {
        var kind = Kind(name);
        game.Save.SaveData.MinionClassDatas[kind.ID] = new(copies);
        for (var i = 0; i < placed; i++)
        {
            game.StageMinion(name, nextCell++);
        }

        ShowBar();
        return bar.Item(kind)!;
    }

    private MinionConfig Kind(string name) => game.Minions.Configs.First(config => config.Name == name);

    /// <summary>
    /// The list fills over several frames. It is complete once InitCoroutine is null, and the
    /// further 0.3 seconds let the tiles settle before they are read or measured.
    /// </summary>
    private void ShowBar()
    {
        bar.UpdateList();
        bar.Show();
        game.WaitUntil(() => bar.IsVisible && bar.List.InitCoroutine is null);
        game.Wait(0.3);
    }
}
