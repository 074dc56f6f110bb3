/*
 * Turns an SVG file into a skeleton in two passes. Cut walks the drawing, adds a limb for each
 * group with a pivot, and gathers the shapes between limbs into runs, each a small SVG of its own.
 * Pack then renders the runs, trims each to its inked area and sets them side by side on one
 * sheet. Both passes share the lists of limbs and runs, where a run names its limb by index. Input
 * that cannot be used ends in an InvalidDataException.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Gloomcellar.Engine;

/// <summary>
/// Cuts a figure's SVG into its limbs, and packs the pieces on one sheet so that a figure is one image to draw from.
/// </summary>
internal sealed class SkeletonReader
{
    // Clear units around a piece, so that its neighbours on the sheet never bleed into it, however small it is drawn.
    private const float Margin = 3;

    private readonly XElement drawing;
    private readonly SKRect viewBox;
    /// <summary>
    /// Index 0 takes the shapes that lie outside any limb.
    /// </summary>
    private readonly List<Limb> limbs = [new("root", Parent: -1, Pivot: default, StartsHidden: false)];
    private readonly List<(int Limb, XElement Shapes)> runs = [];

    private SkeletonReader(XElement drawing)
    {
        this.drawing = drawing;
        viewBox = Numbers(drawing, "viewBox") is [var left, var top, var width, var height]
            ? SKRect.Create(left, top, width, height)
            : throw new InvalidDataException("It has no viewBox.");
        Cut(drawing, limb: 0);
    }

    /// <param name="clipsOf">Gives the clips of one of the families that the figure names.</param>
    public static Skeleton Read(string path, Func<string, List<Clip>> clipsOf, FrameClock time)
    {
        var reader = new SkeletonReader(XElement.Load(path));
        var families = Words(reader.drawing, "data-clips");
        Limb[] limbs = [.. reader.limbs];
        var (pieces, sheet) = reader.Pack();
        // The order of families matters: where two give a clip of the same name, the later one's
        // curves win, but the duration is the first one above zero.
        return new Skeleton(limbs, pieces, new VectorArt(sheet, time), Clip.Bind([.. families.SelectMany(clipsOf)], limbs))
        {
            Projectile = (string?)reader.drawing.Attribute("data-projectile"),
            CardLeft = Numbers(reader.drawing, "data-card-left") is [var left] ? left : null,
        };
    }

    private static string[] Words(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    private static float[] Numbers(XElement element, string attribute) => [.. Words(element, attribute).Select(Clip.Number)];

    private static bool IsDefinition(XElement element) => element.Name.LocalName is "defs" or "title" or "desc";

    /// <summary>What the picture has drawn on, with the margin around it.</summary>
    private static SKRect InkedArea(SKPicture picture)
    {
        var size = picture.CullRect.Size.ToSizeI();
        using var coverage = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(coverage);
        canvas.Clear();
        canvas.DrawPicture(picture);
        var area = SKRect.Empty;
        for (var y = 0; y < coverage.Height; y++)
        {
            var row = coverage.GetPixelSpan().Slice(y * coverage.RowBytes, coverage.Width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                // Ink in columns 10 to 14 of row 20 gives left 7, top 17, right 18 and bottom 24.
                var line = new SKRect(first - Margin, y - Margin, row.LastIndexOfAnyExcept((byte)0) + 1 + Margin, y + 1 + Margin);
                // A union with the empty rectangle would stretch the area to the picture's corner
                // at 0, 0.
                area = area.IsEmpty ? line : SKRect.Union(area, line);
            }
        }

        return area;
    }

    private void Cut(XElement group, int limb)
    {
        XElement? run = null;
        foreach (var child in group.Elements().Where(element => !IsDefinition(element)))
        {
            // Only direct children are looked at, so a limb nested in a plain group stays part of
            // that group's shapes.
            if (Numbers(child, "data-pivot") is [var x, var y])
            {
                var name = (string?)child.Attribute("id") ?? throw new InvalidDataException("A limb has no id.");
                // The limb is added before its children are cut, which keeps parents first in the
                // list. SVG has y pointing down, so it is negated.
                limbs.Add(new Limb(name, limb, new Vector2(x, -y), StartsHidden: child.Attribute("data-hidden") is not null));
                Cut(child, limbs.Count - 1);
                // Shapes after a limb start a new run, so that they are still drawn over it.
                run = null;
                continue;
            }

            if (run is null)
            {
                run = new XElement(drawing.Name.Namespace + "g");
                // The run is wrapped while it has no parent, so the copy holds this very element
                // and shapes added to it later show up there.
                runs.Add((limb, Wrapped(run, group)));
            }

            // The child already has a parent, so a clone is added and the drawing stays as it was.
            run.Add(child);
        }
    }

    /// <summary>The shapes inside copies of the groups around them, whose colours and strokes they inherit.</summary>
    private XElement Wrapped(XElement shapes, XElement group)
    {
        var copy = new XElement(group.Name, group.Attributes(), group.Elements().Where(IsDefinition), shapes);
        if (group != drawing)
        {
            return Wrapped(copy, group.Parent!);
        }

        copy.SetAttributeValue("width", viewBox.Width);
        copy.SetAttributeValue("height", viewBox.Height);
        return copy;
    }

    private (CutOut[] Pieces, SKPicture Sheet) Pack()
    {
        var pieces = new List<CutOut>();
        // Wide enough for two pieces as broad as the whole drawing, so a single piece always fits
        // in a row.
        var sheetWidth = 2 * (viewBox.Width + 2 * Margin);
        Vector2 next = default, used = default;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(sheetWidth, runs.Count * (viewBox.Height + 2 * Margin)));
        foreach (var (limb, shapes) in runs)
        {
            using var svg = new SKSvg();
            if (svg.FromSvg(shapes.ToString()) is not { } picture || InkedArea(picture) is not { IsEmpty: false } inked)
            {
                continue;
            }

            // A new row starts below everything placed so far: on a sheet 212 wide, a piece of 50
            // at X 180 would end at 230 and wraps.
            next = next.X + inked.Width > sheetWidth ? new Vector2(0, used.Y) : next;
            var size = new Vector2(inked.Width, inked.Height);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(next.X, next.Y, size.X, size.Y));
            canvas.DrawPicture(picture, next.X - inked.Left, next.Y - inked.Top);
            canvas.Restore();
            // The lower left corner with y up: a viewBox top of -50 and an inked bottom of 80 give
            // 50 - 80 = -30.
            var corner = new Vector2(viewBox.Left + inked.Left, -viewBox.Top - inked.Bottom);
            pieces.Add(new CutOut(limb, new Rect(corner, size), new Rect(next, size)));
            used = Vector2.Max(used, next + size);
            next.X += size.X;
        }

        using var loose = recorder.EndRecording();
        // The used size is known only now, so the sheet is recorded again without the spare room.
        recorder.BeginRecording(SKRect.Create(used.X, used.Y)).DrawPicture(loose);
        return pieces.Count > 0 ? ([.. pieces], recorder.EndRecording()) : throw new InvalidDataException("It draws nothing.");
    }
}
