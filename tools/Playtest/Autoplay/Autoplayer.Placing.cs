using System.Globalization;
using KOB;
using KOB.Minions;

namespace Gloomcellar.Playtest;

// Cards into the rooms: the strip is looked along for the card, and its shadow is moved to cells that are free.
public sealed partial class Autoplayer
{
    /// <summary>Summons the cards that have copies to place and a free place to go to, one copy of each kind a time.</summary>
    private bool PlaceCard()
    {
        var data = game.Get<GameData>();
        if (data.RoomsData.Depth != placedAtDepth)
        {
            (placedAtDepth, _) = (data.RoomsData.Depth, unplaceable.RemoveWhere(_ => true));
        }

        // The mission may forbid an element or a rarity, or cap the minions; such a card would only earn a notice.
        var (minions, dungeon) = (game.Get<Minions>(), game.Get<Dungeon>());
        var waiting = InPlacingOrder(minions.Stacks
            .Where(stack => stack.AvailableMinions > 0 && !unplaceable.Contains(stack.Config.ID) && dungeon.IsPlaceableMinion(stack))
            .Select(stack => stack.Config)).ToList();
        waiting.FindAll(config => FreeAnchor(config) is null).ForEach(config => unplaceable.Add(config.ID));
        waiting.RemoveAll(config => unplaceable.Contains(config.ID));
        if (waiting.Count == 0 || Usable("Summon") is null)
        {
            return false;
        }

        TryClick("Summon", wait: 1.2);
        foreach (var config in waiting)
        {
            Place(config);
        }

        TryClick("Close", wait: 1);
        return true;
    }

    /// <summary>
    /// The slots or the mission's cap run out before a large deck does, so the cards that beat the heroes whom the mission
    /// leans on go first, those whom they beat go last, and the rarer and higher cards go before the others. Where the
    /// mission caps the minions, every place counts: the traps go first, since the heroes cannot strike them and they take
    /// a share of any hero's health, then the monsters by what they stand and deal, with their upgrades and refinements.
    /// </summary>
    private IEnumerable<MinionConfig> InPlacingOrder(IEnumerable<MinionConfig> cards)
    {
        var (threats, minions) = (ThreateningElements(), game.Get<Minions>());
        int standing(MinionConfig card) =>
            threats.Exists(threat => ElementHelper.GetStrongerElement(threat) == card.Element) ? 0
            : threats.Exists(threat => ElementHelper.GetWeakerElement(threat) == card.Element) ? 2
            : 1;
        if (game.Get<GameData>().LevelsData.CurrentLevel.DifficultyParameters.MaxPlaceableMinionCount > 0)
        {
            double strength(MinionConfig card)
            {
                var data = minions.ClassData(card);
                var element = standing(card) switch { 0 => 1.5, 2 => 0.75, _ => 1.0 };
                return element * minions.LeveledMinionHealthStatWithRoomBonus(card, data)
                    * minions.LeveledMinionDamageStatWithRoomBonus(card, data) / Math.Max(card.Stats.AttackDuration, 0.1);
            }

            return cards.OrderBy(card => card.MinionType != MinionType.Trap).ThenByDescending(strength);
        }

        return cards.OrderBy(standing).ThenByDescending(card => card.Rarity).ThenByDescending(minions.MinionLevel);
    }

    /// <summary>The elements of the heroes whom this mission strengthens, or sends more often than the others.</summary>
    private List<Element> ThreateningElements()
    {
        var twist = game.Get<GameData>().LevelsData.CurrentLevel.DifficultyParameters;
        var threats = twist.HeroBuffs?.Select(buff => buff.Element).ToList() ?? [];
        if (twist.ElementSpawnDistribution.Distribution is { Length: ElementHelper.Count } shares && shares.Sum() is > 0 and var all)
        {
            // An even share is a fifth; a mission that leans on an element sends it twice as often.
            threats.AddRange(Enum.GetValues<Element>().Where(element => shares[(int)element] / all > 0.3f));
        }

        return threats;
    }

    private bool Place(MinionConfig config)
    {
        var minions = game.Get<Minions>();
        var dungeon = game.Get<Dungeon>();
        var before = minions.Models.Count;

        // A card reads its kind and level: "Gus (11)".
        var card = config.Name + " (";
        bool reads(string text) => text == config.Name || text.StartsWith(card, StringComparison.Ordinal);
        ScrollIntoSight(config.Name, reads);
        LookAlongStrip(config.Name, reads);
        if (!TryClick(config.Name, reads, wait: 2) || dungeon.ShadowMinion is null)
        {
            Trace($"cannot summon {config.Name}");
            unplaceable.Add(config.ID);
            return false;
        }

        // The shadow lands in the room in the middle of the window, on taken cells when that room is full.
        if (!IsFree(config, dungeon.ShadowMinion.Position) && FreeAnchor(config) is { } free)
        {
            MoveShadowTo(free);
        }

        if (dungeon.ShadowMinion is { } shadow && IsFree(config, shadow.Position))
        {
            TryClick(SlotName(shadow.Position), wait: 1.5);
        }

        if (minions.Models.Count > before)
        {
            return true;
        }

        Trace($"cannot place {config.Name}");
        unplaceable.Add(config.ID);
        TryClick("Recall", wait: 1.5);
        return false;
    }

    private static string SlotName(DungeonPosition at) => string.Create(CultureInfo.InvariantCulture, $"Slot {at.X}/{at.Y}");

    /// <summary>The first cell, from the top room down, where the kind would stand on free cells of one room.</summary>
    private DungeonPosition? FreeAnchor(MinionConfig config)
    {
        var (rooms, dungeon) = (game.Get<Rooms>(), game.Get<Dungeon>());
        return rooms.Models.Where(dungeon.IsRoomValid).OrderBy(room => room.Position.X)
            .SelectMany(room => room.ValidActionPositions.Where(cell => cell.Y == config.Row).OrderBy(cell => cell.X)
                .Select(cell => new CombinedPosition(room.Position, cell).Converted))
            .Where(anchor => IsFree(config, anchor))
            .Select(anchor => (DungeonPosition?)anchor)
            .FirstOrDefault();
    }

    private bool IsFree(MinionConfig config, DungeonPosition anchor)
    {
        var (rooms, dungeon) = (game.Get<Rooms>(), game.Get<Dungeon>());
        var room = rooms.RoomAt(anchor);
        return room is not null && Minions.OccupiedPositions(config, anchor).All(cell => rooms.RoomAt(cell) == room
            && room.ActionPossible(cell.Converted.InRoomPosition) && dungeon.MinionAt(cell) is null);
    }

    /// <summary>Scrolls the dungeon to the room of the cell, and clicks the cell's slot, which moves the shadow there.</summary>
    private void MoveShadowTo(DungeonPosition anchor)
    {
        var slot = SlotName(anchor);
        var room = game.Get<Rooms>().RoomAt(anchor);
        for (var tries = 0; tries < 8 && Usable(slot) is null && room is not null
            && game.Get<Dungeon>().RoomInstance(room) is { } view; tries++)
        {
            WheelTowards(view.Object);
        }

        TryClick(slot, wait: 1.5);
    }

    /// <summary>
    /// The strip draws only the cards in its window, so a card further along is found as a player finds it: by turning the
    /// wheel over the strip from its start towards its end.
    /// </summary>
    private void LookAlongStrip(string target, Func<string, bool> reads)
    {
        if (Usable(target, reads) is not null || game.Scene.Find<SmallMinionDeckView>() is not { } strip
            || game.Scene.FindAll<ScrollView>().FirstOrDefault(list => list.Object.IsWithin(strip.Object)) is not { } scroll)
        {
            return;
        }

        game.Hover(Middle(scroll.Object));
        game.Wheel(-StripLength * ScrollStep);
        game.Wait(1);
        for (var tries = 0; tries < StripLength && Usable(target, reads) is null; tries++)
        {
            var was = scroll.NormalizedPosition;
            game.Hover(Middle(scroll.Object));
            game.Wheel(ScrollStep);
            game.Wait(0.6);
            if (Math.Abs(scroll.NormalizedPosition - was) < 0.001f)
            {
                return;
            }
        }
    }

    // Turns of the wheel that look along the longest strip.
    private const int StripLength = 40;
}
