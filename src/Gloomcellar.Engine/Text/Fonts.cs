using System.Text;
using SkiaSharp;

namespace Gloomcellar.Engine;

/// <param name="Advance">In ems.</param>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

/// <summary>One scene's typefaces: Roboto, and the system's own for the letters that Roboto lacks.</summary>
internal sealed class Fonts : IDisposable
{
    /// <summary>The height of Roboto's capitals in ems.</summary>
    public const float CapHeight = 0.711f;

    /// <summary>The size that glyphs are measured and set at. Drawing scales them, so tiny world units lose nothing.</summary>
    public const float UnitsPerEm = 64;

    private readonly Dictionary<FontWeight, SKTypeface> embedded = [];
    private readonly Dictionary<SKTypeface, SKFont> fonts = [];
    private readonly Dictionary<(Rune, FontWeight), Glyph> glyphs = [];
    private readonly SKTextBlobBuilder builder = new();

    public Glyph GlyphOf(Rune letter, FontWeight weight)
    {
        if (!glyphs.TryGetValue((letter, weight), out var glyph))
        {
            glyphs[(letter, weight)] = glyph = Find(letter, weight);
        }

        return glyph;
    }

    /// <summary>Sets glyphs of one font for drawing. The caller owns the result.</summary>
    public SKTextBlob? Set(SKFont font, float ems, ReadOnlySpan<ushort> ids, ReadOnlySpan<SKPoint> positions)
    {
        font.Size = ems * UnitsPerEm;
        builder.AddPositionedRun(ids, font, positions);
        font.Size = UnitsPerEm;
        return builder.Build();
    }

    public void Dispose()
    {
        builder.Dispose();

        // The system's typefaces are shared with every other scene and stay.
        foreach (var owned in fonts.Values.Concat<IDisposable>(embedded.Values))
        {
            owned.Dispose();
        }
    }

    private static SKTypeface? SystemTypeface(Rune letter, FontWeight weight) => SKFontManager.Default.MatchCharacter(
        null, weight >= FontWeight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal, null, letter.Value);

    private Glyph Find(Rune letter, FontWeight weight)
    {
        var font = FontOf(Embedded(weight));
        if (font.GetGlyph(letter.Value) == 0 && SystemTypeface(letter, weight) is { } fallback)
        {
            font = FontOf(fallback);
        }

        var id = font.GetGlyph(letter.Value);
        return new Glyph(font, id, font.GetGlyphWidths([id])[0] / UnitsPerEm);
    }

    private SKTypeface Embedded(FontWeight weight)
    {
        if (!embedded.TryGetValue(weight, out var typeface))
        {
            using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf");
            using var data = SKData.Create(file);
            embedded[weight] = typeface = SKTypeface.FromData(data);
        }

        return typeface;
    }

    private SKFont FontOf(SKTypeface typeface)
    {
        if (!fonts.TryGetValue(typeface, out var font))
        {
            // Nothing snaps to pixels, so text keeps its shape at every scale and glides when it moves.
            fonts[typeface] = font = new SKFont(typeface, UnitsPerEm)
            {
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
                BaselineSnap = false,
            };
        }

        return font;
    }
}
