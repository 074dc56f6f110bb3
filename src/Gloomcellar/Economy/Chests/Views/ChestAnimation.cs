namespace KOB.Chests;

/// <summary>Flies a clicked chest from the dungeon to the HUD's chest button, or to the queue button when the deck is full.</summary>
public sealed class ChestAnimation : Component
{
    /// <summary>Seconds of the flight; the chest's view lingers that long.</summary>
    public float TweenDuration => throw new NotImplementedException();

    /// <summary>Starts the flight of the chest's view, to the queue button when <paramref name="toQueue"/> says so.</summary>
    public void Animate(Chest chest, MonoChest view, bool toQueue) => throw new NotImplementedException();
}
