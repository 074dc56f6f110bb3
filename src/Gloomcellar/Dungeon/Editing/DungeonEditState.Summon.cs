using KOB.Minions;

namespace KOB;

// From a card in the deck to a shadow in a room.
public sealed partial class DungeonEditState
{
    /// <summary>A card was chosen in a deck view.</summary>
    internal void onSummon(MinionDeckListItem? selected, MinionStack stack)
    {
        if (IsBusy)
        {
            return;
        }

        aimed = null;
        if (!owner.IsPlaceableMinion(stack))
        {
            owner.ShowNonPlaceableMinionNotification();
            return;
        }

        var center = guidedCell(stack.Config) is { } guided ? owner.Rooms.RoomAt(guided) : owner.CenterRoom;
        if (stack.AvailableMinions <= 0 || summonRoom(center, stack.Config) is not { } target)
        {
            return;
        }

        if (target == center)
        {
            Summon(selected, stack, target);
            return;
        }

        isFlying = true;
        owner.ScrollToRoom(target, onArrival(() =>
        {
            isFlying = false;
            Summon(selected, stack, target);
        }));
    }

    /// <summary>Shows the card's shadow in the room or the one above, once the card has flown there.</summary>
    internal void Summon(MinionDeckListItem? selected, MinionStack stack, Room centerRoom)
    {
        if (!owner.IsRoomValid(centerRoom) || isRecalling || findInitialPosition(centerRoom, stack.Config) is not { } start)
        {
            return;
        }

        var oldView = RoomView;
        selectNew(selected);
        state = State.Summon;
        showRecallButton();
        owner.HideShadowMinion();
        config = stack.Config;
        minion = null;
        position = start;
        room = owner.Rooms.RoomAt(position);
        var view = RoomView;
        view?.ShowSlots();

        var kind = config;
        isFlying = true;
        owner.AnimPlacement(selected, minionScreenPosition(room, kind, position), onArrival(() =>
        {
            isFlying = false;
            owner.ShowShadowMinion(kind, position);
            owner.AnimShadowIn();
            if (oldView is not null && oldView != view)
            {
                oldView.ShowSlots();
            }

            view?.ShowSlots(kind, position);
            if (aimed is { } click && !Minions.Minions.OccupiedPositions(kind, position).Contains(click.Cell.Converted))
            {
                placement(click.Room, click.Cell);
            }

            aimed = null;
        }));
    }

    /// <summary>
    /// The room under the middle of the view, unless nothing of the kind can stand there: then the dug room nearest to it
    /// that has cells on the kind's row. With no camera that is the room above the treasury.
    /// </summary>
    internal Room? summonRoom(Room? center, MinionConfig kind)
    {
        var rooms = owner.Rooms;
        if (center is not null && owner.IsRoomValid(center) && hasCellsFor(center, kind))
        {
            return center;
        }

        var from = center is not null && owner.IsRoomValid(center) ? center.Position.X : rooms.Treasury?.Position.X ?? 0;
        return rooms.Models
            .Where(candidate => owner.IsRoomValid(candidate) && hasCellsFor(candidate, kind))
            .OrderBy(candidate => Math.Abs(candidate.Position.X - from))
            .ThenBy(candidate => candidate.Position.X)
            .FirstOrDefault();
    }

    /// <summary>The guide's cell, if the kind can stand there: on its row, in a dug room, on cells that take minions.</summary>
    private DungeonPosition? guidedCell(MinionConfig kind)
    {
        if (owner.GuidedSummonCell is not { } cell || cell.Y != kind.Row || owner.Rooms.RoomAt(cell) is not { } room
            || !owner.IsRoomValid(room))
        {
            return null;
        }

        var fits = Minions.Minions.OccupiedPositions(kind, cell)
            .All(covered => owner.Rooms.RoomAt(covered) == room && room.ActionPossible(covered.Converted.InRoomPosition));
        return fits ? cell : null;
    }

    private static bool hasCellsFor(Room candidate, MinionConfig kind) =>
        candidate.ValidActionPositions.Any(cell => cell.Y == kind.Row);

    /// <summary>
    /// The start of the longest free run of cells on the kind's row, in the room or else in the room above; failing both,
    /// the room's first cell on that row, taken or not.
    /// </summary>
    internal DungeonPosition? findInitialPosition(Room given, MinionConfig kind)
    {
        if (guidedCell(kind) is { } guided && owner.Rooms.RoomAt(guided) == given)
        {
            return guided;
        }

        if (longestFreeRun(given, kind) is { } found)
        {
            return found;
        }

        if (owner.Rooms.Above(given) is { } above && longestFreeRun(above, kind) is { } foundAbove)
        {
            return foundAbove;
        }

        return given.ValidActionPositions.Where(cell => cell.Y == kind.Row).Select(cell => onPath(given, cell))
            .Cast<DungeonPosition?>().FirstOrDefault();
    }

    private DungeonPosition? longestFreeRun(Room candidate, MinionConfig kind)
    {
        var free = candidate.ValidActionPositions
            .Where(cell => cell.Y == kind.Row && owner.MinionAt(onPath(candidate, cell)) is null)
            .OrderBy(cell => cell.X)
            .ToList();

        // Ties go to the leftmost run, which is found first.
        var (bestStart, bestLength) = (-1, 0);
        for (var i = 0; i < free.Count;)
        {
            var length = 1;
            while (i + length < free.Count && free[i + length].X == free[i].X + length)
            {
                length++;
            }

            if (length > bestLength)
            {
                (bestStart, bestLength) = (i, length);
            }

            i += length;
        }

        return bestLength > 0 && free[bestStart].X > 0 && bestLength >= kind.ModelSize.X
            ? onPath(candidate, free[bestStart])
            : null;
    }

    private static DungeonPosition onPath(Room of, DungeonPosition inRoomCell) => new CombinedPosition(of.Position, inRoomCell).Converted;

    /// <summary>The middle of the slots that the shadow covers, in world units.</summary>
    private Vector2 minionScreenPosition(Room? of, MinionConfig kind, DungeonPosition anchor) =>
        viewOf(of)?.SlotsCenter(kind, anchor.Converted.InRoomPosition)
        ?? DungeonLayout.MinionPlace(anchor, kind.ModelSize.X, hangs: kind.Row != 0);
}
