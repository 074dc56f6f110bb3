namespace Gloomcellar.Engine;

public sealed partial class Rig
{
    // Seconds from one gleam to the next, and the share of that time in which it crosses the figure.
    private const float ShinePeriod = 2.6f;
    private const float ShineShare = 0.35f;

    /// <summary>What black becomes, as <see cref="Graphic.Color"/> is what white becomes. Its alpha plays no part.</summary>
    public Color Dark { get; set; } = Color.Black;

    /// <summary>Whether a gleam runs over the figure every few seconds.</summary>
    public bool IsShiny { get; set; }

    /// <summary>Runs the gleam from right to left, so that it goes the same way on screen for a mirrored figure.</summary>
    public bool FlipsShine { get; set; }

    /// <summary>The area that the gleam crosses, in the object's space. None is the figure with a little room to spare.</summary>
    public Rect? ShineBounds { get; set; }

    /// <summary>Hides a limb and those that it carries. A limb that is not there is skipped.</summary>
    public void SetHidden(string limb, bool isHidden) => SetFlag(Loaded?.IsHidden, limb, isHidden);

    /// <summary>Draws a limb and those that it carries nearly white. A limb that is not there is skipped.</summary>
    public void SetFlashing(string limb, bool isFlashing) => SetFlag(Loaded?.IsFlashing, limb, isFlashing);

    public override void Draw(Painter painter)
    {
        if (Loaded is not { } loaded)
        {
            return;
        }

        using var cropped = FitsRect && loaded.Skeleton.CardLeft is not null ? painter.Clip(Object.Rect) : default;
        using var inDrawing = painter.Transform(DrawingToLocal);
        var pose = Posed(loaded);
        DrawPieces(painter, loaded, pose, Dark);

        var sweep = (float)(Scene.Time.Now % ShinePeriod) / (ShinePeriod * ShineShare);
        if (IsShiny && sweep < 1)
        {
            var bounds = ShineBounds is { } area && Matrix3x2.Invert(DrawingToLocal, out var toDrawing)
                ? area.Transformed(toDrawing)
                : loaded.Bounds.Inset(-loaded.Bounds.Width / 5);
            var middle = float.Lerp(bounds.Left, bounds.Right, FlipsShine ? 1 - sweep : sweep);
            using var band = painter.Clip(bounds with { Left = middle - bounds.Width / 12, Width = bounds.Width / 6 });
            DrawPieces(painter, loaded, pose, Color.Hex(0xc9a24a));
        }
    }

    private static void DrawPieces(Painter painter, Body loaded, Pose pose, Color dark)
    {
        if (painter.PackedImageOf(loaded.Skeleton.Sheet, Vector2.One) is not { } sheet)
        {
            return;
        }

        var density = new Vector2(sheet.Source.Width, sheet.Source.Height) / loaded.Skeleton.Sheet.Size;
        var corner = new Vector2(sheet.Source.Left, sheet.Source.Top);
        foreach (var (limb, area, source) in loaded.Skeleton.Pieces)
        {
            if (pose.Alphas[limb] > 0)
            {
                var limbDark = IsFlashing(loaded, limb) ? Color.Hex(0xd8d8d8) : dark;
                var pixels = new Rect(corner + source.Min * density, source.Size * density);
                painter.DrawCutOut(sheet.Image, pixels, area, pose.Matrices[limb], pose.Alphas[limb], limbDark);
            }
        }
    }

    private static bool IsFlashing(Body loaded, int limb) =>
        limb >= 0 && (loaded.IsFlashing[limb] || IsFlashing(loaded, loaded.Skeleton.Limbs[limb].Parent));

    private void SetFlag(bool[]? flags, string limb, bool value)
    {
        if (Loaded?.Skeleton.IndexOf(limb) is >= 0 and int index)
        {
            flags![index] = value;
        }
    }
}
