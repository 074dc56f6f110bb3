namespace KOB.Chests;

public sealed partial class Chests
{
    /// <summary>Puts a chest that was clicked with a full deck in the queue, and gives the whole queue its full time again.</summary>
    public void AddChestToWaitingQueue(Chest chest)
    {
        if (isRemoved(chest) || ChestsQueued.Contains(chest.Data))
        {
            return;
        }

        ChestsData.ClearQueueTime = gameTime.Time + ChestsConfig.ClearQueueDuration;
        ChestsQueued.Add(chest.Data);
        Remove(chest);
    }

    /// <summary>Takes the rarest queued chest into the deck. The caller makes sure that a slot is free and the queue is not empty.</summary>
    /// <remarks>Does nothing when either is not so, which a second click on a closing popup can bring about.</remarks>
    public void PutRarestChestFromQueueInFreeSlot()
    {
        if (!HasFreeSlot || GetRarestChestQueued() is not { } data)
        {
            return;
        }

        ChestsQueued.Remove(data);
        data.IsPickedUp = true;
        Add(data);
    }
}
