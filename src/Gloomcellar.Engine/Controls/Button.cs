namespace Gloomcellar.Engine;

public class Button : Control, IClickHandler
{
    public event Action? OnClick;

    /// <summary>Adds a handler and returns the button, for use inside a template's tree.</summary>
    public Button Doing(Action handler)
    {
        OnClick += handler;
        return this;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            OnClick?.Invoke();
        }
    }
}
