using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>Draws a scene's graphics in order, leaving out those that are out of sight.</summary>
internal sealed class Renderer(Scene scene) : IDisposable
{
    private readonly DrawList drawList = new(scene, pointerTargetsOnly: false);
    private readonly Painter painter = new(scene.Assets);

    public void Draw(SKCanvas canvas)
    {
        var screenToPixels = scene.Viewport.CanvasToPixels;
        var worldToPixels = scene.Camera.WorldToCanvas * screenToPixels;
        var window = new Rect(default, scene.Viewport.PixelSize);
        var inSight = window;
        Mask? mask = null;

        canvas.Clear(scene.Camera.Background.ToSkia());
        painter.Canvas = canvas;
        var unclipped = canvas.Save();
        foreach (var (graphic, state) in drawList.Collect())
        {
            var toPixels = state.IsOnScreen ? screenToPixels : worldToPixels;
            if (state.Mask != mask)
            {
                mask = state.Mask;
                painter.DrawWaitingCutOuts();
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Clip(mask, toPixels);
                inSight = mask?.Object.WorldRect.Transformed(toPixels) ?? window;
            }

            var matrix = graphic.Object.LocalToWorld * toPixels;
            var bounds = graphic.Bounds.Transformed(matrix);
            if (bounds.Overlaps(inSight) && bounds.Overlaps(window))
            {
                painter.Begin(matrix, graphic.Color.Faded(state.Alpha), state.IsGrey, graphic.IsAdditive, graphic);
                graphic.Draw(painter);
            }
        }

        painter.DrawWaitingCutOuts();
        canvas.RestoreToCount(unclipped);
        if (scene.Assets.HasWaitingPictures)
        {
            painter.LetGoOfPages();
            scene.Assets.WriteWaitingPictures();
        }

        painter.ForgetUnusedShapes();
        scene.Assets.ForgetUnused();
    }

    public void Dispose() => painter.Dispose();

    private void Clip(Mask? innermost, in Matrix3x2 toPixels)
    {
        for (var mask = innermost; mask is not null; mask = mask.Outer)
        {
            painter.Begin(mask.Object.LocalToWorld * toPixels, Color.White);
            painter.Clip(mask.Object.Rect, mask.CornerRadius);
        }
    }
}
