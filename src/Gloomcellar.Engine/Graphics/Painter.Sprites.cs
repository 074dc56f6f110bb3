using SkiaSharp;

namespace Gloomcellar.Engine;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private (ArtAtlas Atlas, AtlasRegion? Region)? glowCopy;

    /// <summary>Stretches the sprite over the area.</summary>
    public void DrawSprite(Sprite sprite, Rect area)
    {
        if (assets.ArtOf(sprite) is not { } art || PackedImageOf(art, area.Size / art.Size) is not { } packed)
        {
            return;
        }

        if (packed.IsShared && !isGrey)
        {
            DrawFromPage(packed, area, toPixels);
            return;
        }

        Canvas.DrawImage(packed.Image, packed.Source, ToSkia(area), Smooth, Textured());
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
    /// <returns>Whether the tiles are opaque throughout, so that they cover the area with colour of their own.</returns>
    public bool DrawTiled(Sprite sprite, Rect area, Vector2 tileSize)
    {
        if (assets.ArtOf(sprite) is not { } art || ImageOf(art, tileSize / art.Size) is not { } image)
        {
            return false;
        }

        var pixelSize = tileSize / new Vector2(image.Width, image.Height);
        using var imagePixels = Transform(new Vector2(area.Left, area.Top), 0, pixelSize);
        Canvas.DrawRect(0, 0, area.Width / pixelSize.X, area.Height / pixelSize.Y, Textured(art.TilesOf(image, Smooth)));
        return art.IsOpaque(image);
    }

    /// <summary>The picture as it is drawn at the size in the current space; none while it has not loaded.</summary>
    internal ArtImage? SpriteImage(Sprite sprite, Vector2 size) =>
        assets.ArtOf(sprite) is { } art ? PackedImageOf(art, size / art.Size) : null;

    /// <summary>
    /// A white glow that fills the image's square, for <see cref="DrawCopies"/>. It lies in a page that other pictures share,
    /// so that glowing particles can be drawn together with those of sprites.
    /// </summary>
    internal ArtImage GlowImage
    {
        get
        {
            var atlas = assets.AtlasFor(gpu);
            if (glowCopy?.Atlas != atlas)
            {
                glowCopy = (atlas, atlas.Add(cache.GlowImage));
            }

            return glowCopy.Value.Region?.Image ?? new ArtImage(cache.GlowImage);
        }
    }

    /// <summary>The art as an image of its own, at the resolution that it has here when one of its units is so large.</summary>
    internal SKImage? ImageOf(VectorArt art, Vector2 unitSize)
    {
        if (PixelsPerUnit(unitSize) is not (> 0 and var pixels))
        {
            return null;
        }

        CountIfNew(art.HasImage(pixels, gpu, atlas: null));
        return art.Rasterised(pixels, gpu);
    }

    /// <summary>The same in a page that other pictures share, where it fits in one.</summary>
    internal ArtImage? PackedImageOf(VectorArt art, Vector2 unitSize)
    {
        if (PixelsPerUnit(unitSize) is not (> 0 and var pixels))
        {
            return null;
        }

        var atlas = assets.AtlasFor(gpu);
        CountIfNew(art.HasImage(pixels, gpu, atlas));
        return art.Packed(pixels, atlas);
    }

    private float PixelsPerUnit(Vector2 unitSize)
    {
        var pixels = Vector2.Abs(unitSize) * new Vector2(
            new Vector2(toPixels.M11, toPixels.M12).Length(),
            new Vector2(toPixels.M21, toPixels.M22).Length());
        return pixels is { X: > 0, Y: > 0 } ? MathF.Max(pixels.X, pixels.Y) : 0;
    }
}
