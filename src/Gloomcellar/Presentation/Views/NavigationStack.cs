namespace KOB.Views;

/// <summary>The steps that have led to where the player is, so that they can be walked back.</summary>
public sealed class NavigationStack : Component
{
    private readonly Stack<NavigationAction> stack = new();

    public bool IsEmpty => stack.Count == 0;
    public bool IsLast => stack.Count == 1;

    /// <summary>Enters a step on top of the others, unless it is the top one already.</summary>
    public void Next(NavigationAction navAction)
    {
        if (!stack.TryPeek(out var top) || !top.Equals(navAction))
        {
            stack.Push(navAction);
            navAction.PerformEnter();
        }
    }

    /// <summary>Leaves the top step and enters another in its place.</summary>
    public void This(NavigationAction navAction)
    {
        LeaveTop();
        Next(navAction);
    }

    /// <summary>Leaves the top step and enters the one below it again.</summary>
    public void Back()
    {
        LeaveTop();
        if (stack.TryPeek(out var top))
        {
            top.PerformEnter();
        }
    }

    /// <summary>Forgets every step without leaving any.</summary>
    public void Clear() => stack.Clear();

    private void LeaveTop()
    {
        if (stack.TryPop(out var top))
        {
            top.PerformExit();
        }
    }

    /// <summary>One step. Two are the same when their ids are, and a step can only be compared with another.</summary>
    public sealed class NavigationAction(int id, Action? onEnterAction = null, Action? onExitAction = null)
    {
        public int Id => id;

        public void PerformEnter() => onEnterAction?.Invoke();

        public void PerformExit() => onExitAction?.Invoke();

        public override bool Equals(object? obj) => ((NavigationAction?)obj)?.Id == Id;

        public override int GetHashCode() => Id.GetHashCode();
    }
}
