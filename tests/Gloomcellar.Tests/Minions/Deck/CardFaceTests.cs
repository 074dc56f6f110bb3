using System.Globalization;
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Kit;
using KOB.Minions;

namespace Gloomcellar.Tests.Minions.Deck;

/// <summary>What a tile of the deck, the strip and the bestiary shows on its card, and where.</summary>
public sealed class CardFaceTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 5);

    public CardFaceTests() => game.Save.SaveData.MinionClassDatas.Clear();

    public void Dispose() => game.Dispose();

    // Levels as they are stored: the name counts from one.
    [Theory]
    [InlineData(0)]
    [InlineData(98)]
    [InlineData(998)]
    public void EveryNameOfTheRosterFitsItsPlateOnOneLineAndKeepsItsLevelInSight(int level)
    {
        foreach (var kind in game.Minions.Configs)
        {
            game.Save.SaveData.MinionClassDatas[kind.ID] = new(count: 12, new MinionLevels { Level = level }, refinements: 0);
        }

        var (_, deck) = game.StageDeck();
        deck.UpdateList();
        deck.Show();
        game.WaitUntil(() => deck.IsVisible && !deck.IsTransitioning && deck.List.InitCoroutine is null);
        var tiles = deck.List.Instances.OfType<MinionDeckListItem>().ToList();
        Assert.Equal(game.Minions.Configs.Count, tiles.Count);
        tiles.ForEach(tile => tile.SetActive(true));
        game.Scene.UpdateLayout();

        var shown = (level + 1).ToString(CultureInfo.InvariantCulture);
        foreach (var tile in tiles)
        {
            var (name, parts) = (tile.Item.Config.Name, tile.Parts);
            Assert.False(parts.NameText.Overflows, name);
            Assert.True(parts.NameText.ShownSize >= Theme.SmallestText, name);
            Assert.True(parts.NameText.Measure(parts.NameText.Object.Size.X).Y < 2 * parts.NameText.ShownSize, name);
            var inBadge = parts.LevelBadge!.IsActiveInScene;
            Assert.Equal(inBadge ? (name, shown) : ($"{name} ({shown})", ""), (parts.NameText.Text, parts.LevelText!.Text));
            Assert.False(inBadge && parts.LevelText.Overflows, name);
        }

        // The short names keep the level in brackets; only the long ones give it up, and only once it is long too.
        Assert.Equal($"Gus ({shown})", Tile(tiles, "Gus").Parts.NameText.Text);
        Assert.True(Tile(tiles, "Special Ops Orc").Parts.LevelBadge!.IsActiveInScene);
        Assert.InRange(tiles.Count(tile => tile.Parts.LevelBadge!.IsActiveInScene), 1, tiles.Count / 2);
    }

    [Fact]
    public void NoMarkOfAStripOrBestiaryTileCoversTheMiddleOfItsFigure()
    {
        // Upgradable, with an effect, and with a level too long for the name's plate: every mark that a tile has is out.
        var kind = game.Minions.Configs.Single(config => config.Name == "Special Ops Orc");
        Assert.NotEmpty(kind.Effects);
        game.Save.SaveData.MinionClassDatas[kind.ID] =
            new(count: 3, new MinionLevels { Level = 120, HPLevel = 100, AttackLevel = 10 }, refinements: 0);

        var (bar, _) = game.StageDeck();
        bar.UpdateList();
        bar.Show();
        game.WaitUntil(() => bar.IsVisible && bar.List.InitCoroutine is null);
        game.Wait(0.3);
        var inStrip = bar.Item(kind)!;
        AssertMarksKeepOffTheFigure(inStrip, "Upgrade", "Effects", "Range", "Targets", "Level badge", "Full card", "Count");
        bar.Hide();

        game.Get<Beastiary>().ShowView();
        game.WaitUntil(() => game.Scene.Find<BeastiaryView>() is { IsVisible: true, IsTransitioning: false }, timeoutSeconds: 10);
        var view = game.Get<BeastiaryView>();
        var inBestiary = Tile(view.DeckView.List.Instances.OfType<MinionDeckListItem>(), kind.Name);
        view.HandleDeckListItemSelected(inBestiary, inBestiary.Item);
        game.Wait(0.3);
        Assert.Equal(1, inBestiary.SelectedCount);
        AssertMarksKeepOffTheFigure(inBestiary, "Chosen badge", "Upgrade", "Effects", "Level badge", "Full card");
    }

    private void AssertMarksKeepOffTheFigure(MinionDeckListItem tile, params string[] expected)
    {
        tile.SetActive(true);
        game.Scene.UpdateLayout();
        var parts = tile.Parts;
        var camera = game.Scene.Camera;
        var window = camera.CanvasRect(parts.AnimationParent);
        var middle = window.Inset(new Insets(window.Width / 5, window.Height / 5));
        Assert.NotEmpty(parts.AnimationParent.FindAll<MinionUIAnimation>());

        // Whatever the card draws, but for its frame, the figure, the foil and the marks that lie over the whole card.
        var frame = parts.Background.Object;
        var covering = new[] { parts.AnimationParent, parts.HeaderEffectParent, parts.UnknownMark?.Object, parts.SelectedOverlay?.Object };
        var marks = frame.FindAll<Graphic>()
            .Where(mark => mark.Object != frame && mark.Object.IsActiveInScene && mark.Enabled)
            .Where(mark => !covering.Any(whole => whole is not null && mark.Object.IsWithin(whole)))
            .ToList();

        var missing = expected.Where(name => !marks.Exists(mark => Within(mark.Object, name)));
        Assert.Empty(missing);
        Assert.All(marks, mark => Assert.False(camera.CanvasRect(mark.Object).Overlaps(middle), $"{mark.Object.Name} under {mark.Object.Parent?.Name}"));
    }

    // The info button is named after the kind as well: "Full card Gus".
    private static bool Within(SceneObject node, string name) =>
        node.Name.StartsWith(name, StringComparison.Ordinal) || (node.Parent is { } parent && Within(parent, name));

    private static MinionDeckListItem Tile(IEnumerable<MinionDeckListItem> tiles, string name) =>
        tiles.First(tile => tile.Item.Config.Name == name);
}
