namespace KOB;

/// <summary>One state of an <see cref="FSM{TOwner, TState}"/>.</summary>
public interface State<in TOwner, out TState>
{
    void OnEnter(TOwner owner);

    /// <returns>The next state; itself or none to stay.</returns>
    TState? OnUpdate(TOwner owner);

    void OnExit(TOwner owner);
}
