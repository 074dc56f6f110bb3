namespace TextureActions;

public static class TextureCombine
{
    /// <summary>
    /// Draws the overlay onto the background with its top left at the offset, truncated to whole pixels. With
    /// <paramref name="mergeAlphaPixel"/> a translucent pixel is blended with the background under it; without, it
    /// replaces that pixel as it is. The overlay itself comes out unchanged.
    /// </summary>
    /// <returns>The background.</returns>
    /// <exception cref="ArgumentException">The overlay does not fit onto the background at that offset.</exception>
    public static Texture Combine(
        Texture textureBackground, Texture textureOverlay, float offsetX, float offsetY, bool mergeAlphaPixel, bool applyChanges)
    {
        var (ox, oy) = ((int)offsetX, (int)offsetY);
        var (width, height) = (textureOverlay.Width, textureOverlay.Height);
        var block = textureOverlay.GetPixels();
        if (mergeAlphaPixel)
        {
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var overlay = block[y * width + x];
                    if (overlay.A < 1)
                    {
                        block[y * width + x] = Color.Lerp(overlay, textureBackground.GetPixel(x + ox, y + oy), 1 - overlay.A);
                    }
                }
            }
        }

        textureBackground.SetPixels(ox, oy, width, height, block);
        if (applyChanges)
        {
            textureBackground.Apply();
        }

        textureOverlay.Apply();
        return textureBackground;
    }
}
