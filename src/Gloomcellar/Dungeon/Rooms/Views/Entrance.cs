namespace KOB;

/// <summary>The top of the dungeon, where the heroes come in. Its button calls the next wave at once.</summary>
public sealed class Entrance : MonoRoom
{
    public event Action? OnCall;

    public void EnableCallButton() => throw new NotImplementedException();

    public void DisableCallButton() => throw new NotImplementedException();

    public void Call() => OnCall?.Invoke();
}
