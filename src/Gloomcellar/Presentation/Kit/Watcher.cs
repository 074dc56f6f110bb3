namespace KOB.Kit;

/// <summary>Keeps a piece of a widget in step with a value, from the first frame in which it is drawn.</summary>
public sealed class Watcher(Action refresh) : Component
{
    protected override void OnEnabled() => refresh();

    protected override void LateUpdate() => refresh();
}
