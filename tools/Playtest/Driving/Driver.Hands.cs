namespace Gloomcellar.Playtest;

// Everything here goes through the same input queue and hit testing as a real mouse.
public sealed partial class Driver
{
    private const int DragFrames = 12;

    public void Hover(string target) => Hover(Locate(target));

    public void Hover(Vector2 canvasPoint) => Send(input => input.MovePointer(canvasPoint));

    /// <summary>Clicks what the target names, scrolling a list to it first when it lies in the list out of sight.</summary>
    public void Click(string target) => Click(ScrollTo(target));

    public void Click(Vector2 canvasPoint) => Hold(canvasPoint, 0);

    public void Hold(Vector2 canvasPoint, double seconds)
    {
        Hover(canvasPoint);
        Send(input => input.Press());
        Wait(seconds);
        Send(input => input.Release());
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Hover(from);
        Send(input => input.Press());
        for (var i = 1; i <= DragFrames; i++)
        {
            Hover(Vector2.Lerp(from, to, i / (float)DragFrames));
        }

        Send(input => input.Release());
    }

    /// <param name="notches">Positive scrolls up.</param>
    public void Wheel(float notches) => Send(input => input.TurnWheel(notches));

    public void PressKey(Key key) => Send(input => input.PressKey(key));

    public void Type(string text) => Send(input => input.Type(text));

    private void Send(Action<Input> report)
    {
        report(Scene.Input);
        Step();
    }
}
