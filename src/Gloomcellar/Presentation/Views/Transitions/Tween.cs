namespace KOB.Views;

/// <summary>Moves or fades something into view and out of it, in so many seconds.</summary>
public abstract class Tween : Component
{
    public abstract void Show(float duration, Action onDone);

    public abstract void Hide(float duration, Action onDone);
}
