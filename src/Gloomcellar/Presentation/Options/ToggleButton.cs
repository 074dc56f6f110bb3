namespace KOB;

/// <summary>A button that stays pressed until something turns it off. Its object also carries a button and an animator.</summary>
public sealed class ToggleButton(ToggleButtonGroup toggleButtonGroup) : Component, IPressHandler, IHoverHandler
{
    /// <summary>The animator's flag.</summary>
    public const string Pressed = "Pressed";

    private bool isDown;

    /// <summary>Raised when a click turns the button on.</summary>
    public event Action<ToggleButton, bool>? OnToggle;

    public bool ToggleState { get; private set; }

    private Animator Animator => field ??= Object.Require<Animator>();

    public void Toggle()
    {
        if (!ToggleState)
        {
            ToggleOn();
            OnToggle?.Invoke(this, true);
        }
    }

    public void ToggleOn() => SetState(true);

    public void ToggleOff() => SetState(false);

    public void OnPointerDown(PointerEvent pointer) => SetDown(Object.Require<Button>().IsUsable);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isDown)
        {
            Toggle();
        }
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
    }

    public void OnPointerExit(PointerEvent pointer) => SetDown(false);

    protected override void Awake() => toggleButtonGroup.Register(this);

    private void SetState(bool isOn)
    {
        ToggleState = isOn;
        Animator.SetBool(Pressed, isOn);
    }

    private void SetDown(bool down)
    {
        if (!ToggleState)
        {
            isDown = down;
            Animator.SetBool(Pressed, down);
        }
    }
}
