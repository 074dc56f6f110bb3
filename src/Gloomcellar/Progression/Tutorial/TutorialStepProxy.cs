namespace KOB.Tutorial;

/// <summary>
/// Names an object that tutorial steps point at, wait on or lock. Rows made at run time set their name when they are bound.
/// </summary>
public sealed class TutorialStepProxy(string id = "") : Component
{
    private string id = id;

    public string ID => id;

    /// <summary>
    /// Whether the tutorial holds the control on this object uninteractable. The hold is renewed after every frame's updates,
    /// because the control's owner may set it again in its own.
    /// </summary>
    public bool IsLocked { get; private set; }

    public void SetId(string value) => id = value;

    public void Lock()
    {
        IsLocked = true;
        Apply();
    }

    /// <summary>Makes the control interactable once and hands it back to its owner.</summary>
    public void Unlock()
    {
        IsLocked = false;
        if (Object.Get<Control>() is { } control)
        {
            control.Interactable = true;
        }
    }

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (IsLocked && Object.Get<Control>() is { } control)
        {
            control.Interactable = false;
        }
    }
}
