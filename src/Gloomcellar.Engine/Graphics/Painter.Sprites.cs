using SkiaSharp;

namespace Gloomcellar.Engine;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Stretches the sprite over the area.</summary>
    public void DrawSprite(Sprite sprite, Rect area)
    {
        if (assets.ArtOf(sprite) is { } art && PackedImageOf(art, area.Size / art.Size) is { } packed)
        {
            Canvas.DrawImage(packed.Image, packed.Source, ToSkia(area), Smooth, Textured());
        }
    }

    /// <summary>Stretches the sprite's middle and edges over the area and keeps its corners as they are.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Insets border, float unitSize = 1)
    {
        if (assets.ArtOf(sprite) is not { } art || ImageOf(art, new Vector2(unitSize)) is not { } image)
        {
            return;
        }

        var density = image.Width / art.Size.X;
        var middle = new SKRect(border.Left, border.Top, art.Size.X - border.Right, art.Size.Y - border.Bottom);
        var middlePixels = SKRectI.Round(SKMatrix.CreateScale(density, density).MapRect(middle));

        // Skia draws the corners one unit to a pixel of the image.
        using var imagePixels = Transform(area.Min, 0, new Vector2(unitSize / density));
        var target = new Rect(default, area.Size * density / unitSize);
        Canvas.DrawImageNinePatch(image, middlePixels, ToSkia(target), SKFilterMode.Linear, Textured());
    }

    /// <summary>Repeats the sprite over the area from its top left corner.</summary>
    public void DrawTiled(Sprite sprite, Rect area, Vector2 tileSize)
    {
        if (assets.ArtOf(sprite) is not { } art || ImageOf(art, tileSize / art.Size) is not { } image)
        {
            return;
        }

        var pixelSize = tileSize / new Vector2(image.Width, image.Height);
        using var imagePixels = Transform(new Vector2(area.Left, area.Top), 0, pixelSize);
        Canvas.DrawRect(0, 0, area.Width / pixelSize.X, area.Height / pixelSize.Y, Textured(art.TilesOf(image, Smooth)));
    }

    /// <summary>The picture as it is drawn at the size in the current space; none while it has not loaded.</summary>
    internal ArtImage? SpriteImage(Sprite sprite, Vector2 size) =>
        assets.ArtOf(sprite) is { } art ? PackedImageOf(art, size / art.Size) : null;

    /// <summary>A white glow that fills the image's square, for <see cref="DrawCopies"/>.</summary>
    internal SKImage GlowImage => cache.GlowImage;

    /// <summary>
    /// Many copies of one picture in one call, each placed by its transform from the image's pixels and multiplied by its
    /// colour. Entries past those in use have a transform of scale 0, which draws nothing. The transforms are changed.
    /// </summary>
    internal void DrawCopies(SKImage image, SKRect[] sources, SKRotationScaleMatrix[] transforms, SKColor[] colors)
    {
        // Skia draws copies in one go with those of other calls only if their canvases have the same matrix. Where the
        // current space is only turned, scaled and moved, the transforms can lead to the pixels themselves.
        var space = ToSkia(toPixels);
        if (!IsSimilarity(space))
        {
            Canvas.DrawAtlas(image, sources, transforms, colors, SKBlendMode.Modulate, Smooth, Textured());
            return;
        }

        for (var i = 0; i < transforms.Length; i++)
        {
            transforms[i] = Folded(space, transforms[i]);
        }

        Canvas.ResetMatrix();
        Canvas.DrawAtlas(image, sources, transforms, colors, SKBlendMode.Modulate, Smooth, Textured());
        Canvas.SetMatrix(space);
    }

    /// <summary>Whether the matrix only turns, scales evenly and moves, with no mirroring.</summary>
    internal static bool IsSimilarity(in SKMatrix m)
    {
        var tolerance = 1e-4f * (MathF.Abs(m.ScaleX) + MathF.Abs(m.SkewX));
        return m is { Persp0: 0, Persp1: 0, Persp2: 1 }
            && MathF.Abs(m.ScaleX - m.ScaleY) <= tolerance && MathF.Abs(m.SkewX + m.SkewY) <= tolerance
            && (m.ScaleX != 0 || m.SkewX != 0);
    }

    /// <summary>The transform followed by a similarity, as one transform.</summary>
    internal static SKRotationScaleMatrix Folded(in SKMatrix similarity, in SKRotationScaleMatrix transform)
    {
        var (a, b, c, d) = (similarity.ScaleX, similarity.SkewX, similarity.SkewY, similarity.ScaleY);
        return new SKRotationScaleMatrix(
            a * transform.SCos + b * transform.SSin,
            c * transform.SCos + d * transform.SSin,
            a * transform.TX + b * transform.TY + similarity.TransX,
            c * transform.TX + d * transform.TY + similarity.TransY);
    }

    /// <summary>The art as an image of its own, at the resolution that it has here when one of its units is so large.</summary>
    internal SKImage? ImageOf(VectorArt art, Vector2 unitSize) =>
        PixelsPerUnit(unitSize) is > 0 and var pixels ? art.Rasterised(pixels, gpu) : null;

    /// <summary>The same in a page that other pictures share, where it fits in one.</summary>
    internal ArtImage? PackedImageOf(VectorArt art, Vector2 unitSize) =>
        PixelsPerUnit(unitSize) is > 0 and var pixels ? art.Packed(pixels, assets.AtlasFor(gpu)) : null;

    private float PixelsPerUnit(Vector2 unitSize)
    {
        var pixels = Vector2.Abs(unitSize) * new Vector2(
            new Vector2(toPixels.M11, toPixels.M12).Length(),
            new Vector2(toPixels.M21, toPixels.M22).Length());
        return pixels is { X: > 0, Y: > 0 } ? MathF.Max(pixels.X, pixels.Y) : 0;
    }
}
