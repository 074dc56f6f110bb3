namespace Gloomcellar.Engine;

public sealed partial class Painter
{
    public void FillRect(Rect area, Brush brush, float cornerRadius = 0)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            var fill = brush.Top == brush.Bottom ? Solid(brush.Top) : Textured(cache.Gradient(brush, -area.Top, -area.Bottom));
            var radius = RadiusWithin(area, cornerRadius);
            Canvas.DrawRoundRect(ToSkia(area), radius, radius, fill);
        }
    }

    /// <summary>Draws a line along the rectangle's edge, half inside and half outside.</summary>
    public void StrokeRect(Rect area, Color color, float width, float cornerRadius = 0)
    {
        var radius = RadiusWithin(area, cornerRadius);
        Canvas.DrawRoundRect(ToSkia(area), radius, radius, Solid(color, width));
    }

    public void FillEllipse(Rect area, Color color) => Canvas.DrawOval(ToSkia(area), Solid(color));

    /// <summary>An ellipse of light that fades away towards its rim.</summary>
    public void DrawGlow(Rect area, Color color)
    {
        if (!isGrey)
        {
            // Coloured by the paint, the one mask that all glows share lets glows of any colour be drawn together. On the
            // processor, which draws one by one anyway, a glow of the colour itself is drawn several times faster.
            var shown = color * Tint;
            paint.Shader = null;
            paint.ColorFilter = null;
            paint.IsStroke = false;
            paint.Color = (gpu is null ? Color.White.Faded(shown.A) : shown).ToSkia();
            Canvas.DrawImage(gpu is null ? cache.GlowIn(shown with { A = 1 }) : cache.GlowMask, ToSkia(area), Smooth, paint);
            return;
        }

        using var unitCircle = Transform(area.Center, 0, area.Size / 2);
        Canvas.DrawCircle(0, 0, 1, Textured(cache.Glow(color)));
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width) =>
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Solid(color, width));

    /// <summary>The way that the tip of a clock's hand goes from twelve in so many turns.</summary>
    public void DrawArc(Rect area, float turns, Color color, float width) =>
        Canvas.DrawArc(ToSkia(area), -90, turns * 360, useCenter: false, Solid(color, width));

    private static float RadiusWithin(Rect area, float radius) =>
        MathF.Max(0, MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2));
}
