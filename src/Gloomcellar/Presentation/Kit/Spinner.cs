namespace KOB.Kit;

/// <summary>A golden arc that goes round for as long as there is something to wait for.</summary>
public sealed class Spinner : Graphic
{
    private const float TurnsPerSecond = 1.1f;

    public override void Draw(Painter painter)
    {
        var width = Object.Size.X / 5;
        var ring = Object.Rect.Inset(width / 2);
        painter.DrawArc(ring, turns: 1, Theme.Ink, width);
        painter.DrawArc(ring, turns: 1, Theme.Purple.Bottom, width * 0.55f);
        using var turned = painter.Transform(default, (float)(Scene.Time.Now * TurnsPerSecond % 1) * -360, Vector2.One);
        painter.DrawArc(ring, turns: 0.3f, Theme.Gold, width * 0.55f);
    }
}
