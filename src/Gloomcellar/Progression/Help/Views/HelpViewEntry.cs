namespace KOB.Help;

/// <summary>
/// One entry of a help page: an article written into the page, or one made by the page's loader. The page decides whether
/// it shows and whether it is new.
/// </summary>
/// <remarks>
/// A component that wants to show and hide the entry its own way, with a fade say, subscribes to <see cref="OnSetActive"/>;
/// while any does, the entry's object is left as it is.
/// </remarks>
public sealed class HelpViewEntry : Component
{
    private int numberOverrideActions;

    /// <summary>The entry's id, set by its page or by the loader that made it.</summary>
    public string Id { get; set; } = "";

    /// <summary>The mark of an entry that the player has not seen yet.</summary>
    public SceneObject? NewHintObject { get; init; }

    /// <summary>Raised in place of showing or hiding the object while a handler takes that over.</summary>
    public event Action<bool>? OnSetActive;

    /// <summary>Raised on every <see cref="SetActive"/>.</summary>
    public event Action<bool>? OnActive;

    /// <summary>Unset until the first <see cref="SetActive"/>; unlike the component's own, it says what the page chose.</summary>
    public new bool? IsActive { get; private set; }

    /// <summary>Unset until the first <see cref="SetNew"/>.</summary>
    public bool? IsNew { get; private set; }

    public void SetActive(bool active)
    {
        if (numberOverrideActions <= 0)
        {
            Object.Active = active;
        }
        else
        {
            OnSetActive?.Invoke(active);
        }

        OnActive?.Invoke(active);
        IsActive = active;
    }

    public void SetNew(bool isNew)
    {
        NewHintObject?.Active = isNew;
        IsNew = isNew;
    }

    public void SubscribeOnSetActive(Action<bool> handler)
    {
        OnSetActive += handler;
        numberOverrideActions++;
    }

    public void UnsubscribeOnSetActive(Action<bool> handler)
    {
        OnSetActive -= handler;
        numberOverrideActions--;
    }
}
