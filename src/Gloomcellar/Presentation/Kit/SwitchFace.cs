/*
 * Reads the toggle afresh on each draw for colours and knob size, while LateUpdate moves the
 * knob's place towards the toggle's value over several frames.
 */
namespace KOB.Kit;

/// <summary>The look of a switch: a knob that slides along a track.</summary>
public sealed class SwitchFace(Toggle toggle) : Graphic
{
    private const float SlideSeconds = 0.1f;

    /// <summary>
    /// Runs from 0 at the left (off) to 1 at the right (on).
    /// </summary>
    private float place;

    public override void Draw(Painter painter)
    {
        var state = toggle.State;
        var track = Object.Rect;
        var round = track.Height / 2;
        var ground = state == ControlState.Disabled ? Theme.Disabled : toggle.IsOn ? Theme.Green : Theme.Well;
        painter.FillRect(track, Theme.Ink, round);
        painter.FillRect(track.Inset(Theme.OutlineWidth), state == ControlState.Hovered ? ground.Lighter(0.16f) : ground, round);

        // Stays half a height from both ends: on a track 100 wide and 40 tall, the centre runs
        // from 20 to 80.
        var center = track.Center with { X = float.Lerp(track.Left + round, track.Right - round, place) };
        var knob = Rect.Around(center, new Vector2(track.Height)).Inset(state == ControlState.Pressed ? 12 : 8);
        var color = toggle.IsOn && state != ControlState.Disabled ? Theme.Cream : Theme.Lilac.Darker(0.2f);
        painter.FillEllipse(knob, Theme.Ink);
        painter.FillRect(knob.Inset(5), new Brush(color, color.Darker(0.2f)), round);
    }

    protected override void Awake() => BlocksPointer = true;

    /// <summary>
    /// Starts at the current value, so the knob doesn't slide when the switch first appears.
    /// </summary>
    protected override void Start() => place = toggle.IsOn ? 1 : 0;

    protected override void LateUpdate() =>
        place = Blend.MoveTowards(place, toggle.IsOn ? 1 : 0, Scene.Time.Delta / SlideSeconds);
}
