/*
 * Shows chests in the dungeon and on a sheet of sizes. The first game places chests, waits for one
 * to blink and sends another flying to the HUD; it is disposed before the second, empty one
 * starts. There ChestRow and ChestPicture build the sheet from the names in ChestLooks.
 */
using KOB;
using KOB.Chests;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>
    /// Each name is the first half of a sprite address, as in chests/silver-closed, so a new entry
    /// needs both a closed and an open picture.
    /// </summary>
    private static readonly string[] ChestLooks = ["silver", "gold", "royal", "boss"];

    /// <summary>The chests as they lie in the dungeon and fly to the HUD, and their pictures from the dungeon's size to the opening screen's.</summary>
    private void TourChests()
    {
        using (var game = Launch(usual => usual with { Save = LootSave.Create }))
        {
            game.WaitWhileLoading();
            var chests = game.Get<Chests>();
            // Spawning stops before the heroes are removed; the other way round, new ones could
            // still walk into the picture.
            game.Get<KOB.Heroes.Heroes>().StopSpawning();
            game.Get<KOB.Heroes.Heroes>().RemoveAllFromDungeon();
            foreach (var (x, id) in new[] { (3, ChestIDs.SILVER_CHEST_ID), (6, ChestIDs.BOSS_CHEST_ID), (10, ChestIDs.ROYAL_CHEST_ID) })
            {
                // The config lookup can give null, and the mark only silences the compiler, so
                // these ids must exist in the config.
                chests.Add(new DungeonPosition(x, 0), chests.Config(id)!);
            }

            Shot(game, "chests-in-dungeon");

            // The last seconds: the chest blinks before it is gone.
            game.Wait(chests.Models.First(chest => chest.ConfigID == ChestIDs.SILVER_CHEST_ID).RemainingDisappearDuration - 2);
            Snapshot(game, "chests-blinking");

            // No gold chest is placed above, so this one has to come from the save; First throws
            // if it is missing.
            chests.AllInDungeon.First(chest => chest.ConfigID == ChestIDs.GOLD_CHEST_ID).Pickup();
            // Stops a little before the middle of the flight: a tween of 1 second is caught at
            // 0.45.
            game.Wait(game.Get<ChestAnimation>().TweenDuration * 0.45);
            Snapshot(game, "chests-flight");
        }

        using var sheets = Launch(usual => usual with { Build = (_, _) => { } });
        var page = sheets.Scene.Add(Node(new ScreenCanvas()).With(new Box(Theme.Panel)).Holding(Column(
            Label(Theme.Title, "chests"),
            ChestRow("closed", 230),
            ChestRow("open", 230),
            Row([.. ChestLooks.SelectMany(look => new[] { ChestPicture(look, "closed", 50), ChestPicture(look, "open", 50) })])
                .Spaced(30).Aligned(Align.Center, Align.Center).Padded(20).With(new Box(Color.Hex(0x3a2d4c))),
            Row(ChestPicture("royal", "closed", 600)).Aligned(Align.Center, Align.Center)).Spaced(24).Padded(Theme.Gap).Stretched()));
        Shot(sheets, "art-chests-sizes");
        page.Object.Destroy();

        static RowLayout ChestRow(string state, float size) =>
            Row([.. ChestLooks.Select(look => ChestPicture(look, state, size))]).Spaced(20).Aligned(Align.Center, Align.Center);

        // Keeps the pictures' proportion of 120 to 104, so a width of 600 gives a height of 520.
        static Picture ChestPicture(string look, string state, float size) =>
            Node(new Picture(new Sprite($"chests/{look}-{state}"))).Sized(size, size * 104 / 120);
    }
}
