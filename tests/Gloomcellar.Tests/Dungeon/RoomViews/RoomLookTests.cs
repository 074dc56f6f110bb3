/*
 * Checks what the rooms look like: the theme chosen by depth, the places of the pillars, the
 * furniture, and the bonuses and artifact part shown in the rock. The first two tests call
 * RoomGenerator's functions directly, while the others start a game and read the room views. Looks
 * turns the generated parts into one string a room, so that whole dungeons can be compared before
 * and after a relaunch.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Levels;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

public sealed class RoomLookTests
{
    private static readonly RoomGenerationConfig First = RoomThemes.Groups[0].Config;
    private static readonly RoomGenerationConfig Second = RoomThemes.Groups[1].Config;

    /// <summary>
    /// The groups hold 2 and 10 rooms, so index 1 is still in the first and index 2 opens the
    /// second. With the treasury at 3, indices 3 and 4 count as 2 and 3, and 40 counts as 39,
    /// beyond the 12 rooms of both groups.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 3, 1)] // the treasury counts one less
    [InlineData(4, 3, 1)]
    [InlineData(40, 3, 1)] // past the last group, the last theme holds
    public void ARoomTakesTheThemeOfItsDepthWithTheTreasuryAndTheUndugRoomsCountingOneLess(int index, int treasury, int theme)
    {
        RoomGenerationGroup[] groups = [new(RoomCount: 2, First), new(RoomCount: 10, Second)];
        Assert.Same(groups[theme].Config, RoomGenerator.ThemeOf(groups, index, treasury));
    }

    /// <summary>
    /// Starts 0, 1 and 2 put the first pillar at -8, -6 and -4. The gap is 8 at step 3 and 5.6 at
    /// step 0, so the last case runs -6, -0.4, 5.2 and stops, as 10.8 would be past the wall,
    /// whereas 8 still fits.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { -4f, 4f })]
    [InlineData(0, 3, new[] { -8f, 0f, 8f })]
    [InlineData(1, 0, new[] { -6f, -0.4f, 5.2f })]
    public void PillarsStandFromTheirStartAtTheirStepAsFarAsTheWall(int start, int step, float[] expected)
    {
        var positions = RoomGenerator.PillarPositions(start, step);
        // Rounding to three decimals keeps small floating-point errors in the positions from
        // failing the comparison.
        Assert.Equal(expected, positions.Select(x => MathF.Round(x, 3)));
    }

    [Fact]
    public void EveryLoadGivesEveryRoomTheSameLookAndTheRoomsDoNotAllLookAlike()
    {
        List<string> looks;
        using (var game = Driver.Playing(save => save.SetMission(Playing.Endless)))
        {
            looks = Looks(game);
            game.Relaunch();
            Assert.Equal(looks, Looks(game));
        }

        // Only the first three rooms must differ from each other; a look that comes back further
        // down is allowed.
        var dug = looks.Take(3).ToList();
        Assert.Equal(dug.Count, dug.Distinct().Count());
    }

    [Fact]
    public void TheRockShowsTheBonusesOfTheRoomsThatTheMissionLetsThePlayerDigAndTheArtifactPartJustPastTheGoal()
    {
        using var game = Driver.Playing(save => save.SetMission(new() { RequiredBosses = 99, RequiredDepth = 5 }));
        var views = game.Rooms.Models.Select(room => game.Rooms.Instance(room)!).ToList();
        // Skip(4) below leaves positions 4, 5 and 6. The treasury takes up one position until they
        // are dug, so their future depths are 3, 4 and 5: two with bonuses, and the last with the
        // artifact part instead.
        Assert.Equal(7, views.Count);

        // The default table has a bonus at depths 3 and 4 of the first mission; undug rooms hold that of their future depth.
        Assert.Equal(
            [(4, 1, false), (5, 2, false), (6, 0, true)],
            views.Skip(4).Select(view => (view.Model.Position.X, view.RoomBonusItems.Count, view.ArtifactItem is not null)));
        Assert.All(views[4].RoomBonusItems, item => Assert.True(item.IsNotClaimedYet));
        Assert.Equal(RoomBonusType.INCREASE_MINION_MAX_LEVEL, views[4].RoomBonusItems[0].BonusType);
    }

    [Fact]
    public void InAnArtifactMissionTheRockHoldsNoArtifactPart()
    {
        // The goals are the same as in the test above, so the level type alone accounts for the
        // missing part.
        using var game = Driver.Playing(save => save.SetMission(new() { RequiredBosses = 99, RequiredDepth = 5 }, LevelType.ARTIFACT_MISSION));
        Assert.All(game.Rooms.Instances, view => Assert.Null(view.ArtifactItem));
    }

    [Fact]
    public void BubblesOfDiamondsAndKeysShowTheirAmounts()
    {
        using var game = Driver.Playing(save => save.SetMission(Playing.Endless));
        var item = game.Scene.Add(RoomBonusItem.Create());
        item.Init(new RoomBonus2 { Diamonds = 20 }, RoomBonusType.GRANT_DIAMONDS, Color.White, isNotClaimedYet: true);
        Assert.Equal((null, "+20"), (item.Icon, item.ResourceText));

        // The same item is set up a second time, now as claimed, so Init must also clear the "+20"
        // that the diamonds left.
        item.Init(new RoomBonus2 { Keys = 5 }, RoomBonusType.GRANT_KEYS, Color.White, isNotClaimedYet: false);
        Assert.Equal((null, null), (item.Icon, item.ResourceText));
    }

    // Each room's furniture by name and place, a line a room.
    private static List<string> Looks(Driver game) =>
    [
        .. game.Rooms.Models.Where(room => room.ConfigID == RoomData.ID_ROOM).Select(room =>
        {
            var generator = game.Rooms.Instance(room)!.Object.Require<RoomGenerator>();
            var parts = generator.Parts;
            // The order of the pieces is part of the string, and the invariant format keeps it the
            // same under any culture.
            var pieces = new[] { parts.Pillars, parts.Doors, parts.Decorations, parts.Torches }
                .SelectMany(parent => parent.Children)
                .Select(piece => FormattableString.Invariant($"{piece.Name}@{piece.Position.X:0.00},{piece.Position.Y:0.00}"));
            return $"{parts.Wall!.Sprite} {parts.Wall.Color} " + string.Join(" ", pieces);
        }),
    ];
}
