using KOB.Minions;

namespace KOB;

/// <summary>
/// The player summons minions from the deck into the rooms, picks up placed ones and moves them. The run clock stands
/// still meanwhile. Closing either deck view leads back to play.
/// </summary>
public sealed partial class DungeonEditState : DungeonState
{
    private Minion? minion;
    private MinionConfig? config;
    private DungeonPosition position;
    private Room? room;
    private State state;
    private MinionDeckListItem? item;
    private Dungeon owner = null!;

    // What this visit listens to, from its entry to its exit.
    private readonly Subscriptions whileHere = new();

    // Moved while damaged in this visit, and so free to be picked up again although they revive.
    private readonly HashSet<string> rePlaceableDeadMinionDataIDs = [];
    private bool isRecalling;

    // A card or the camera is on its way; what it brings when it arrives counts only if nothing has moved on since.
    private bool isFlying;
    private int flight;

    // A slot clicked while the card was on its way: the shadow lands there rather than where it was headed, and never
    // places at once, for the player has not seen it yet.
    private (Room Room, CombinedPosition Cell)? aimed;

    public enum State
    {
        None = 0,
        Summon = 1,
        Recall = 2,
    }

    public override bool ShouldStopTime => true;

    /// <summary>Whether a shadow is shown or on its way.</summary>
    public State Stage => state;

    /// <summary>The minion that was picked up and is being moved, or none.</summary>
    public Minion? MovedMinion => minion;

    /// <summary>The shadow's leftmost cell on its row.</summary>
    public DungeonPosition ShadowPosition => position;

    /// <summary>Whether a card or the camera is still on its way, during which a click on a slot only aims the shadow.</summary>
    public bool IsBusy => isFlying || isRecalling;

    private SmallMinionDeckView? SmallDeck => owner.SmallDeckView;

    private MinionDeckView? BigDeck => owner.DeckView;

    private MonoRoom? RoomView => viewOf(room);

    private bool IsCurrent => owner.Mode == this;

    public override DungeonState Play() => new DungeonPlayState();

    public override void OnEnter(Dungeon owner)
    {
        this.owner = owner;
        state = State.None;
        SmallDeck?.HideRecallButton();
        if (BigDeck is { } bigDeck)
        {
            whileHere.Add(showSmallDeck, h => bigDeck.OnShrink += h, h => bigDeck.OnShrink -= h);
            whileHere.Add(onSelectInBigDeck, h => bigDeck.OnSelect += h, h => bigDeck.OnSelect -= h);
            whileHere.Add(onBigDeckClosing, h => bigDeck.OnBeforeClosing += h, h => bigDeck.OnBeforeClosing -= h);
        }

        if (SmallDeck is { } smallDeck)
        {
            whileHere.Add(showBigDeck, h => smallDeck.OnExpand += h, h => smallDeck.OnExpand -= h);
            whileHere.Add(onSummon, h => smallDeck.OnSelect += h, h => smallDeck.OnSelect -= h);
            whileHere.Add<Action>(Close, h => smallDeck.OnBeforeClosing += h, h => smallDeck.OnBeforeClosing -= h);
            whileHere.Add(recallSelected, h => smallDeck.OnRecall += h, h => smallDeck.OnRecall -= h);
            smallDeck.Show();
        }

        owner.ShowSlots(onPositionSelected);
        BigDeck?.Hide();
        whileHere.Add(onExpanded, h => owner.OnExpanded += h, h => owner.OnExpanded -= h);
    }

    public override void OnExit(Dungeon owner)
    {
        land();
        state = State.None;
        SmallDeck?.HideRecallButton();
        deselectCurrent();
        whileHere.Clear();
        BigDeck?.Hide();
        SmallDeck?.Hide();
    }

    /// <summary>What closing the small deck does: the shadow goes, the slots hide, and play goes on.</summary>
    public void Close()
    {
        land();
        owner.HideShadowMinion();
        state = State.None;
        SmallDeck?.HideRecallButton();
        deselectCurrent();
        RoomView?.BringMinionsToForegroundMode();
        owner.HideShadowMinion();
        owner.HideSlots();
        owner.FSMPlay();
    }

    private void onBigDeckClosing()
    {
        land();
        owner.FSMPlay();
        owner.HideShadowMinion();
        owner.HideSlots();
    }

    private void showSmallDeck() => SmallDeck?.Show();

    private void showBigDeck() => BigDeck?.Show();

    // The whole deck gives way to the strip, which first brings the chosen card into sight: the card flies from there and
    // keeps its highlight where the player sees it.
    private void onSelectInBigDeck(MinionDeckListItem? selected, MinionStack stack)
    {
        BigDeck?.Shrink();
        if (SmallDeck is not { } strip || strip.Item(stack.Config) is not { } tile)
        {
            onSummon(selected, stack);
            return;
        }

        strip.ScrollIntoView(stack.Config, onArrival(() => onSummon(tile, stack)));
    }

    private void onExpanded() => owner.ShowSlotsAboveTreasury();

    private void selectNew(MinionDeckListItem? selected)
    {
        if (selected is null)
        {
            return;
        }

        deselectCurrent();
        item = selected;
        selected.Select();
    }

    // The item stays remembered, so that the next selection knows what to deselect.
    private void deselectCurrent()
    {
        if (item.IsAlive())
        {
            item.Deselect();
        }
    }

    /// <summary>Wraps what a flight or a scroll does on arrival, so that it does nothing once anything has moved on.</summary>
    private Action onArrival(Action then)
    {
        var ticket = ++flight;
        return () =>
        {
            if (ticket == flight && IsCurrent)
            {
                then();
            }
        };
    }

    // Whatever is still on its way arrives to nobody.
    private void land()
    {
        flight++;
        (isFlying, isRecalling) = (false, false);
        aimed = null;
    }

    private MonoRoom? viewOf(Room? model) => model is null ? null : owner.RoomInstance(model) as MonoRoom;

    private void showRecallButton() => SmallDeck?.ShowRecallButton();

    private void hideRecallButton() => SmallDeck?.HideRecallButton();
}
