using static System.FormattableString;

namespace KOB;

/// <summary>Reports each press and release, and in between, once, that the press has been held long enough.</summary>
public sealed class TapAndHoldButton : Component, IPressHandler
{
    private double startTime;
    private bool hold;
    private bool underMinimumTime;
    private bool hasActivated;

    /// <summary>The seconds that a press must last to activate the button.</summary>
    public float HoldTime { get; init; } = 1;

    /// <summary>The seconds for which the progress runs even after a short click, to hint that holding does something.</summary>
    public float MinimumTime { get; init; } = 0.2f;

    /// <summary>The share of the hold time that has passed; 0 at rest.</summary>
    public float progress { get; set; }

    /// <summary>Where in the world the last press was.</summary>
    public Vector2 position { get; set; }

    public Action? onTap { get; set; }
    public Action? onActivate { get; set; }
    public Action? onRelease { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        hold = true;
        hasActivated = false;
        startTime = Scene.Time.Now;
        Log.Info(Invariant($"Position: {pointer.Position}"));
        Log.Info(Invariant($"World Position: {pointer.WorldPosition}"));
        Log.Info(Invariant($"Press Position: {pointer.PressPosition}"));
        position = pointer.WorldPosition;
        onTap?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        hold = false;
        onRelease?.Invoke();
    }

    public override void Update()
    {
        if (!hold && !underMinimumTime)
        {
            progress = 0;
            return;
        }

        var heldTime = (float)(Scene.Time.Now - startTime);
        underMinimumTime = heldTime < MinimumTime;
        progress = HoldTime > 0 ? heldTime / HoldTime : 1;
        if (progress >= 1 && !hasActivated)
        {
            hold = false;
            hasActivated = true;
            onActivate?.Invoke();
        }
    }

    // A button that is switched off never hears of the release, and would activate the moment it came back.
    protected override void OnDisabled()
    {
        hold = underMinimumTime = false;
        progress = 0;
    }
}
