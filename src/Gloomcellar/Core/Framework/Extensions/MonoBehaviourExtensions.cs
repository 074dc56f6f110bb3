/*
 * Starts a routine on the component that waits once and then makes the call. Every overload ends
 * in After, which does the waiting; the typed ones wrap their argument in a closure, the Delegate
 * ones go through DynamicInvoke.
 */
namespace Tamrel.Extensions;

/// <summary>Delayed calls. Unless they are given another wait, they happen at the end of this frame.</summary>
public static class MonoBehaviourExtensions
{
    public static void CallAfterOneFrame(this Component component, Action action) =>
        component.StartRoutine(CallAfterOneFrameRoutine(action));

    public static void CallAfterOneFrame<T>(this Component component, Action<T> action, T param) =>
        component.StartRoutine(CallAfterOneFrameRoutine(action, param));

    public static void CallAfterOneFrame(this Component component, Delegate function, params object?[] arguments) =>
        component.StartRoutine(CallAfterOneFrameRoutine(function, arguments));

    public static void CallAfterOneFrame(this Component component, Wait wait, Delegate function, params object?[] arguments) =>
        component.StartRoutine(CallAfterInstructionRoutine(wait, function, arguments));

    public static IEnumerator<Wait> CallAfterOneFrameRoutine(Action action) => After(Wait.EndOfFrame, action);

    /// <summary>
    /// The argument is captured now, so the action gets the value passed here even if the caller's
    /// variable changes during the wait.
    /// </summary>
    public static IEnumerator<Wait> CallAfterOneFrameRoutine<T>(Action<T> action, T param) =>
        After(Wait.EndOfFrame, () => action(param));

    public static IEnumerator<Wait> CallAfterOneFrameRoutine(Delegate function, params object?[] arguments) =>
        CallAfterInstructionRoutine(Wait.EndOfFrame, function, arguments);

    /// <summary>
    /// Arguments are matched to the delegate only when the call is made, so a wrong count or type
    /// throws after the wait, not here. The delegate's result is discarded.
    /// </summary>
    public static IEnumerator<Wait> CallAfterInstructionRoutine(Wait wait, Delegate function, params object?[] arguments) =>
        After(wait, () => function.DynamicInvoke(arguments));

    /// <summary>
    /// As an iterator it runs nothing until the routine is first advanced.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
