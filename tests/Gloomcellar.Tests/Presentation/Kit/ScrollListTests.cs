/*
 * Turns the mouse wheel over different spots of the minion deck's list and checks that it scrolls.
 * The constructor fills the collection, shows the deck and waits for its transition to end,
 * because the test then measures rectangles on the canvas. The test turns a named spot into a
 * point, hovers there and compares the list's position after each turn.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB.Kit;
using KOB.Minions;

namespace Gloomcellar.Tests.Presentation.Kit;

/// <summary>The wheel over any part of a list of the kit: its rows, the gaps between them, its edges and its bar.</summary>
public sealed class ScrollListTests : IDisposable
{
    private readonly Driver game = Staging.EmptyDungeon(depth: 2);
    private readonly MinionDeckView deck;
    private readonly ScrollView list;

    public ScrollListTests()
    {
        Collector.Fill(game.Save.SaveData, every: 1);
        deck = game.StageDeck().Deck;
        deck.Show();
        game.WaitUntil(() => deck.IsVisible && !deck.IsTransitioning);
        // The scene may hold other scroll views, so the one inside the deck is taken.
        list = game.Scene.FindAll<ScrollView>().First(view => view.Object.IsWithin(deck.Object));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("row")]
    [InlineData("gap")]
    [InlineData("left edge")]
    [InlineData("bottom edge")]
    [InlineData("thumb")]
    [InlineData("track")]
    public void TheWheelScrollsTheListWhereverOverItThePointerIs(string where)
    {
        var (view, bar) = (Rect(list.Object), Rect(list.Object.FindAll<ScrollBar>().Single().Object));
        // Tiles whose centre is scrolled out of view are dropped, since a point on them would miss
        // the list.
        var tiles = deck.List.Children.Select(tile => Rect(tile.Object)).Where(tile => view.Contains(tile.Center)).ToList();
        var (first, beside) = (tiles[0], tiles.First(tile => tile.Left > tiles[0].Right));
        var point = where switch
        {
            "row" => first.Center,
            "gap" => new Vector2((first.Right + beside.Left) / 2, first.Center.Y),
            "left edge" => new Vector2(view.Left + 2, view.Center.Y),
            "bottom edge" => new Vector2(view.Center.X, view.Bottom + 2),
            "thumb" => bar.Center,
            _ => new Vector2(bar.Center.X, bar.Top - 4),
        };
        // Starting halfway leaves room to scroll both ways.
        list.NormalizedPosition = 0.5f;
        game.Hover(point);

        game.Wheel(-2);
        game.Wait(1);
        var down = list.NormalizedPosition;
        game.Wheel(1);
        game.Wait(1);

        // Two notches one way must move further than one notch back, so the list ends above down
        // but still short of 0.5.
        Assert.InRange(down, 0.3f, 0.49f);
        Assert.InRange(list.NormalizedPosition, down + 0.01f, 0.49f);
    }

    private Rect Rect(SceneObject node) => game.Scene.Camera.CanvasRect(node);
}
