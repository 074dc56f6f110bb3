using KOB.Minions;

namespace KOB;

// Clicks on the slots: picking a minion up, moving the shadow, placing it; and sending the card back.
public sealed partial class DungeonEditState
{
    // The columns of a room in which a shadow may stand after a click moves it.
    private const int FirstColumn = 2;
    private const int EndColumn = 6;

    /// <summary>A slot was clicked.</summary>
    internal void onPositionSelected(MonoRoom? view, PlacementSlot? slot, CombinedPosition tapped)
    {
        if (owner.RoomByPosition(tapped) is not { } tappedRoom || !owner.IsRoomValid(tappedRoom))
        {
            return;
        }

        if (IsBusy)
        {
            aimed = isFlying && !isRecalling ? (tappedRoom, tapped) : aimed;
            return;
        }

        if (state == State.Summon)
        {
            placement(tappedRoom, tapped);
        }
        else if (state == State.None && IsMovementEnabled)
        {
            pickUp(tappedRoom, tapped);
        }
    }

    private void pickUp(Room tappedRoom, CombinedPosition tapped)
    {
        if (owner.MinionAt(tapped.Converted) is not { } found)
        {
            return;
        }

        if (found.IsReviving && found.WasDefeatedOnce && !rePlaceableDeadMinionDataIDs.Contains(found.ID))
        {
            found.ReportFailedPlaceChange();
            minion = null;
            return;
        }

        owner.RemoveMinion(found);
        minion = found;
        position = anchorOf(found);
        config = found.Config;
        state = State.Summon;
        showRecallButton();
        RoomView?.ShowSlots();
        room = tappedRoom;
        owner.ShowShadowMinion(config, position);
        if (SmallDeck?.Item(config) is { } deckItem)
        {
            selectNew(deckItem);
            SmallDeck.ScrollIntoView(config, () => { });
            BigDeck?.ScrollIntoView(config);
        }

        RoomView?.ShowSlots();
        RoomView?.ShowSlots(config, position);
    }

    /// <summary>A click while the shadow shows: on the shadow it places, elsewhere it moves the shadow.</summary>
    internal void placement(Room tappedRoom, CombinedPosition tapped)
    {
        var kind = config!;
        var (target, anchor, width) = (tapped.Converted, position, kind.ModelSize.X);
        if (Minions.Minions.OccupiedPositions(kind, anchor).Contains(target))
        {
            place(owner);
            return;
        }

        if (!IsMovementEnabled)
        {
            return;
        }

        DungeonPosition moved;
        if (tappedRoom != room)
        {
            RoomView?.ShowSlots();
            room = tappedRoom;
            moved = constrainInRoomPosition(tapped, kind);
        }
        else if (target.X < anchor.X)
        {
            moved = constrainInRoomPosition(tapped, kind);
        }
        else if (target.X <= anchor.X + width - 1)
        {
            // The other row, under the shadow.
            return;
        }
        else
        {
            // A wide shadow takes one step towards a click just past it, rather than jumping over it.
            moved = target.X - anchor.X == 2 && width == 2 ? anchor + DungeonPosition.RIGHT : constrainInRoomPosition(tapped, kind);
        }

        position = moved;
        owner.ShowShadowMinion(kind, moved);
        RoomView?.ShowSlots();
        RoomView?.ShowSlots(kind, moved);
    }

    /// <summary>Puts the minion where the shadow stands, unless that would cover one that is recovering from a defeat.</summary>
    internal void place(Dungeon owner)
    {
        var kind = config!;
        var covered = owner.ShadowMinion is { } shadow ? owner.Minions.GetOccupiedMinions(shadow) : [];
        var refused = covered.Where(other => other.WasDefeatedOnce && other.IsReviving).ToList();
        refused.ForEach(other => other.ReportFailedPlaceChange());
        if (refused.Count > 0)
        {
            return;
        }

        if (minion is null)
        {
            owner.PlaceMinion(position, kind);
        }
        else if (anchorOf(minion) == position)
        {
            // Back where it was: a healthy minion keeps its health, a recovering one starts over.
            minion.Data.SkipNextRevive = !minion.IsReviving;
            owner.RePlaceMinion(minion);
        }
        else if (!isDamaged(minion) && !minion.WasDefeatedOnce)
        {
            owner.PlaceMinion(position, kind);
        }
        else
        {
            // It arrives at nothing and recovers, and may be moved again before this edit is over.
            minion.WasDefeatedOnce = !(minion.WasDefeatedOnce && minion.GetHP() == minion.GetMaxHP());
            minion.Data.Position = position;
            minion.Data.Stats?.HP = 0;
            minion.Data.SkipNextRevive = false;
            rePlaceableDeadMinionDataIDs.Add(minion.ID);
            owner.RePlaceMinion(minion);
        }

        owner.HideShadowMinion();
        RoomView?.ShowSlots();
        state = State.None;
        hideRecallButton();
        deselectCurrent();
        minion = null;
    }

    /// <summary>The recall button: the shadow shrinks away and its card flies back into the deck.</summary>
    internal void recallSelected()
    {
        if (state != State.Summon || IsBusy)
        {
            return;
        }

        var kind = config!;
        isRecalling = true;
        var deckItem = SmallDeck?.Item(kind);
        selectNew(deckItem);
        minion = null;
        var from = minionScreenPosition(room, kind, position);
        var flyBack = onArrival(() =>
        {
            owner.AnimShadowOut();
            owner.AnimRecall(deckItem, from, onArrival(() =>
            {
                owner.HideShadowMinion();
                RoomView?.ShowSlots();
                state = State.None;
                hideRecallButton();
                deselectCurrent();
                isRecalling = false;
            }));
        });

        if (SmallDeck is { } smallDeck)
        {
            smallDeck.ScrollIntoView(kind, flyBack);
        }
        else
        {
            flyBack();
        }
    }

    /// <summary>Keeps a click in its room but moves it onto the kind's row and into the columns where a shadow may stand.</summary>
    private static DungeonPosition constrainInRoomPosition(CombinedPosition tapped, MinionConfig kind)
    {
        var column = Math.Max(FirstColumn, Math.Min(tapped.InRoomPosition.X, EndColumn - kind.ModelSize.X));
        return new CombinedPosition(tapped.RoomPosition, new DungeonPosition(column, kind.Row)).Converted;
    }

    // Hurt but not recovering: a recovering minion stands at nothing anyway.
    private static bool isDamaged(Minion candidate) => !candidate.IsReviving && candidate.GetHP() < candidate.GetMaxHP();

    private static DungeonPosition anchorOf(Minion placed) => placed.Position with { Y = placed.Row };
}
