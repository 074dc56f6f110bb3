namespace KOB.Chests;

public sealed partial class Chests
{
    /// <summary>Puts a chest that was clicked with a full deck in the queue, and gives the whole queue its full time again.</summary>
    public void AddChestToWaitingQueue(Chest chest) => throw new NotImplementedException();

    /// <summary>Takes the rarest queued chest into the deck. The caller makes sure that a slot is free and the queue is not empty.</summary>
    public void PutRarestChestFromQueueInFreeSlot() => throw new NotImplementedException();
}
