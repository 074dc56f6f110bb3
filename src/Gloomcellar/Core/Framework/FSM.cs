namespace KOB;

/// <summary>A state machine whose states name their own successors.</summary>
public class FSM<TOwner, TState>
    where TState : class, State<TOwner, TState>
{
    private readonly TOwner owner;
    private TState state = null!;

    /// <summary>Enters the first state at once.</summary>
    public FSM(TOwner owner, TState state)
    {
        this.owner = owner;
        State = state;
    }

    /// <summary>Setting none, or the current state, neither leaves nor enters anything.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public TState State
    {
        get => state;
        set
        {
            if (value is null || value.Equals(state))
            {
                return;
            }

            state?.OnExit(owner);
            state = value;
            value.OnEnter(owner);
        }
    }

    public void Update() => State = state.OnUpdate(owner);
}
