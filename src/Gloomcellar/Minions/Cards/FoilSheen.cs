/*
 * Redraws the picture's sprite once for each gleam of the material, clipped to a slanted band that
 * sweeps from left to right with the scene's clock.
 */
namespace KOB.Foil;

/// <summary>Lights up slanting bands of a picture, as foil does when it is tilted.</summary>
public sealed class FoilSheen : Graphic
{
    private const float Slant = 25;

    // Shares of the picture's height.
    private const float BandWidth = 0.11f;
    private const float Reach = 0.56f;

    private readonly Picture picture;

    public FoilSheen(Picture picture) => (this.picture, IsAdditive) = (picture, true);

    /// <summary>None for a plain card.</summary>
    public FoilMaterial? Material { get; set; }

    public override void Draw(Painter painter)
    {
        if (Material is not { Gleams: var gleams } material || picture.Sprite is not { } sprite)
        {
            return;
        }

        var (area, tint) = (Object.Rect, painter.Tint);
        // The run starts with the first band's front edge at -Reach and ends with the last band's
        // rear edge at Reach. With three gleams the lead goes from -0.56 to 0.56 + 3 * 0.11 =
        // 0.89.
        var lead = float.Lerp(-Reach, Reach + gleams.Count * BandWidth, (float)(Scene.Time.Now / material.Period % 1));
        for (var i = 0; i < gleams.Count; i++)
        {
            using var slanted = painter.Transform(area.Center, -Slant, Vector2.One);
            using var band = painter.Clip(new Rect(
                (lead - (i + 1) * BandWidth) * area.Height, -area.Height, BandWidth * area.Height, 2 * area.Height));
            // Turns the slant back once the clip is set, so that the band leans but the sprite
            // does not.
            using var upright = painter.Transform(default, Slant, Vector2.One);
            painter.Tint = tint * gleams[i].Faded(0.8f);
            painter.DrawSprite(sprite, Rect.Around(default, area.Size));
        }
    }
}
