using KOB;
using KOB.Bosses;
using KOB.Heroes;
using KOB.Items;
using KOB.Spells;

namespace Gloomcellar.Playtest;

// What the player casts and drinks: a room spell kept at hand in the spell bar, and potions when the dungeon is in danger.
public sealed partial class Autoplayer
{
    // The room spells that the player keeps selected, the most useful first: fire hurts a whole room, freeze only slows it.
    private static readonly string[] RoomSpells = [SpellData.SPELL_FIRE_ID, SpellData.SPELL_FREEZE_ID];

    // Spell levels whose selection came to nothing: not tried again.
    private readonly HashSet<string> selectionsRefused = [];

    // Potion stocks whose drinking came to nothing: not tried again until the stock changes.
    private readonly HashSet<string> potionsRefused = [];

    /// <summary>
    /// Selects the best room spell that the dungeon owns. While it cools down, a click on a hero still strikes it with the
    /// tap, so the player loses nothing by keeping it selected.
    /// </summary>
    private bool ArmRoomSpell()
    {
        var spells = game.Get<Spells>();
        var best = RoomSpells.Select(id => spells.Models.FirstOrDefault(spell => spell.ConfigID == id))
            .FirstOrDefault(spell => spell is { IsUnlocked: true });
        if (best is null || best.IsSelected || selectionsRefused.Contains(SpellMark(best)) || Usable("Spell " + best.ConfigID) is null)
        {
            return false;
        }

        TryClick("Spell " + best.ConfigID, wait: 0.5);
        if (!best.IsSelected)
        {
            selectionsRefused.Add(SpellMark(best));
        }

        return true;
    }

    /// <summary>Whether the selected spell is a room spell that a click would cast now.</summary>
    private bool IsRoomSpellReady() =>
        game.Get<Spells>().Selected is { IsUnlocked: true, IsReady: true, Type: SpellConfig.SpellType.Room };

    /// <summary>
    /// The hero to click: with a room spell ready, one in the room where most heroes stand, since the click lands on that
    /// room as well and the spell sweeps it; otherwise the one nearest the treasury.
    /// </summary>
    private SceneObject? HeroToClick(List<SceneObject> heroes)
    {
        if (heroes.Count == 0 || !IsRoomSpellReady())
        {
            return heroes.LastOrDefault();
        }

        return heroes
            .GroupBy(box => box.FindAbove<MonoHero>() is { Model: { } hero } ? hero.Position.X / DungeonPosition.ColumnsPerRoom : -1)
            .MaxBy(room => room.Count())?.Last();
    }

    /// <summary>
    /// Drinks every potion that is not running while the dungeon is in danger: a boss is on its way, or the mission has come
    /// to the waves at which it has cost treasures before. A potion lasts hours, so it is not wasted on
    /// a fight that holds, nor on a first mission that is lost once to a player who still learns.
    /// </summary>
    private bool DrinkPotions()
    {
        var items = game.Get<Items>();
        var wanted = items.Models
            .Where(potion => potion.Data.Count > 0 && items.GetActivePotion(potion.ConfigID) is null
                && !potionsRefused.Contains(PotionMark(potion)))
            .ToList();
        if (wanted.Count == 0 || !IsInDanger() || Usable("Show potions") is null)
        {
            return false;
        }

        Trace($"drink {string.Join(", ", wanted.Select(potion => potion.ConfigID))} at {Standing()}");
        TryClick("Show potions", wait: 1);
        foreach (var potion in wanted)
        {
            var mark = PotionMark(potion);
            if (!TryClick("Potion " + potion.ConfigID, wait: 0.8) || items.GetActivePotion(potion.ConfigID) is null)
            {
                potionsRefused.Add(mark);
            }
        }

        TryClick("Show spells", wait: 1);
        return true;
    }

    private bool IsInDanger()
    {
        if (game.Get<KOB.Levels.Levels>().CurrentLevelEnded || !game.Get<Dungeon>().HasTreasure)
        {
            return false;
        }

        var bosses = game.Get<Bosses>();
        return bosses.Models.Count > 0 || bosses.WasBossCalled || bosses.IsBossInDungeon || IsNearDanger;
    }

    private static string PotionMark(Item potion) => $"{potion.ConfigID} {potion.Data.Count}";
}
