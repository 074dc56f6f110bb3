namespace Gloomcellar.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// Something the player works with the pointer. It has no look of its own: graphics read its <see cref="State"/>.
/// </summary>
public abstract class Control : Component, IHoverHandler, IPressHandler
{
    private bool isHovered;
    private bool isDown;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether neither the control nor a group above it has been made uninteractable.</summary>
    public bool IsUsable
    {
        get
        {
            var isUsable = Interactable && Enabled;
            for (var node = Object; isUsable && node is not null; node = node.Parent)
            {
                // Only an object that shapes drawing can hold a group; most objects above a control are plain.
                isUsable = !node.ShapesDrawing || node.Get<CanvasGroup>() is not { Interactable: false };
            }

            return isUsable;
        }
    }

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : !isHovered ? ControlState.Normal
        : isDown ? ControlState.Pressed
        : ControlState.Hovered;

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => isDown = true;

    public void OnPointerUp(PointerEvent pointer) => isDown = false;

    protected override void OnDisabled() => isHovered = isDown = false;
}
