/*
 * Checks how pictures share the pages of an atlas. ShelfPacker hands out rectangles within one
 * page and takes them back. The atlas reserves a place as soon as a picture is added, but the
 * pixels reach the page only with WriteWaiting, and until then the region shows the picture
 * itself. VectorArt asks the atlas for its drawing at a given scale and forgets images long
 * unused, which frees their places and closes empty pages.
 */
using SkiaSharp;

namespace Gloomcellar.Engine.Tests;

public sealed class ArtAtlasTests : IDisposable
{
    private readonly ArtAtlas atlas = new(gpu: null);

    public void Dispose() => atlas.Dispose();

    [Fact]
    public void Places_stay_apart_inside_the_page_until_it_is_full()
    {
        var packer = new ShelfPacker(100, 100);
        List<SKRectI> places = [];
        (int W, int H)[] sizes = [(30, 20), (50, 20), (30, 16), (30, 40), (60, 18), (10, 10), (100, 5)];
        foreach (var (w, h) in sizes)
        {
            var place = packer.Allocate(w, h) ?? throw new InvalidOperationException($"No room for {w}×{h}.");
            Assert.Equal((w, h), (place.Width, place.Height));
            Assert.True(place is { Left: >= 0, Top: >= 0, Right: <= 100, Bottom: <= 100 });
            Assert.DoesNotContain(places, other => other.IntersectsWith(place));
            places.Add(place);
        }

        Assert.Null(packer.Allocate(50, 41));
        // Nothing wider than the page can fit, and refused requests do not add to the count below.
        Assert.Null(packer.Allocate(101, 1));
        Assert.Equal(sizes.Length, packer.Count);
    }

    [Fact]
    public void A_freed_place_is_given_again_and_an_empty_page_starts_over()
    {
        var packer = new ShelfPacker(100, 100);
        // Ten places of 50 × 20 cover the 100 × 100 page exactly, so an eleventh finds no room.
        var places = Enumerable.Range(0, 10).Select(_ => packer.Allocate(50, 20)!.Value).ToList();
        Assert.Null(packer.Allocate(50, 20));

        packer.Free(places[3]);
        // Freeing a place a second time changes nothing: 9 remain, not 8.
        packer.Free(places[3]);
        Assert.Equal(9, packer.Count);
        Assert.Equal(places[3], packer.Allocate(50, 20));

        // Two neighbours freed make room for one twice as wide.
        packer.Free(places[6]);
        packer.Free(places[7]);
        Assert.Equal(SKRectI.Create(0, places[6].Top, 100, 18), packer.Allocate(100, 18));

        foreach (var place in packer.Count > 0 ? places : [])
        {
            packer.Free(place);
        }

        // The wide place is freed by its own rectangle. Once nothing is left the old rows must go
        // too, or a place of 100 × 100 would not fit.
        packer.Free(SKRectI.Create(0, places[6].Top, 100, 18));
        Assert.Equal(0, packer.Count);
        Assert.Equal(SKRectI.Create(0, 0, 100, 100), packer.Allocate(100, 100));
    }

    [Fact]
    public void A_picture_in_a_page_keeps_its_pixels_and_repeats_its_edges_into_its_padding()
    {
        using var first = Quarters(SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White);
        using var second = Quarters(SKColors.Black, SKColors.Black, SKColors.Black, SKColors.Black);
        var one = atlas.Add(first)!;
        atlas.WriteWaiting();
        // Reading Image takes a snapshot of the page, so that the second picture is written after
        // one exists.
        _ = one.Image;
        var two = atlas.Add(second)!;
        atlas.WriteWaiting();

        Assert.Same(one.Page, two.Page);
        Assert.False(one.Place.IntersectsWith(two.Place));
        var (image, source) = one.Image;
        // Only the sizes are compared, as the source lies wherever the page had room.
        Assert.Equal(SKRect.Create(first.Width, first.Height), SKRect.Create(source.Width, source.Height));

        // Written again after a snapshot was taken, the page still holds the first picture.
        using var pixels = SKBitmap.FromImage(image);
        var (x, y) = ((int)source.Left, (int)source.Top);
        for (var dx = -ArtAtlas.Padding; dx < first.Width + ArtAtlas.Padding; dx++)
        {
            for (var dy = -ArtAtlas.Padding; dy < first.Height + ArtAtlas.Padding; dy++)
            {
                // Clamping maps the padding to the nearest edge pixel: with a width of 6, dx = -1
                // expects column 0 and dx = 6 expects column 5.
                var inside = (Math.Clamp(dx, 0, first.Width - 1), Math.Clamp(dy, 0, first.Height - 1));
                var expected = Pixel(first, inside.Item1, inside.Item2);
                Assert.Equal(expected, pixels.GetPixel(x + dx, y + dy));
            }
        }
    }

    [Fact]
    public void A_picture_shows_itself_until_the_waiting_ones_are_written_and_one_forgotten_meanwhile_is_never_written()
    {
        var first = Quarters(SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White);
        var second = Quarters(SKColors.Black, SKColors.Black, SKColors.Black, SKColors.Black);
        // With handsOver the atlas disposes of the picture, which is why these two have no using.
        // The zero handles below show when that has happened: on removal for one, after writing
        // for the other.
        var one = atlas.Add(first, handsOver: true)!;
        var two = atlas.Add(second, handsOver: true)!;

        Assert.True(atlas.HasWaitingWrites);
        Assert.Equal(new ArtImage(first), one.Image);
        Assert.False(one.Image.IsShared);

        atlas.Remove(two);
        Assert.Equal(IntPtr.Zero, second.Handle);
        atlas.WriteWaiting();

        Assert.False(atlas.HasWaitingWrites);
        Assert.Equal(IntPtr.Zero, first.Handle);
        var (page, source) = one.Image;
        Assert.True(one.Image.IsShared);
        // Column 5 of the top row lies in the lime quarter, so this reads the picture from its
        // place in the page.
        Assert.Equal(SKColors.Lime, Pixel(page, (int)source.Left + 5, (int)source.Top));
        // The removed picture was never drawn, so a point in the place it had is still
        // transparent.
        Assert.Equal(0, Pixel(page, two.Place.Left + 2 * ArtAtlas.Padding, two.Place.Top + 2 * ArtAtlas.Padding).Alpha);
    }

    [Fact]
    public void Forgotten_pictures_free_their_places_and_an_empty_page_closes()
    {
        var time = new FrameClock();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(10, 10)).Clear(SKColors.Red);
        using var picture = recorder.EndRecording();
        using var art = new VectorArt(picture, time, source: new Nothing());

        var small = art.Packed(8, atlas);
        // The drawing is 10 units wide, so a scale of 8 gives 80 pixels. Asking for the same scale
        // again gives an equal image and opens no further page.
        Assert.Equal(new SKSize(80, 80), small.Source.Size);
        Assert.Equal(small, art.Packed(8, atlas));
        Assert.Equal(1, atlas.PageCount);

        // Too large to share a page, it has an image of its own.
        var large = art.Packed(128, atlas);
        Assert.Equal(SKRect.Create(1280, 1280), large.Source);
        Assert.NotSame(small.Image, large.Image);

        time.Advance(0.25f);
        art.Packed(8, atlas);
        // The small image was last used at 0.25 s, so a limit of 0.1 s keeps it and its page,
        // while the limit of 1 s below drops it.
        art.ForgetImagesUnusedSince(0.1);
        Assert.Equal(1, atlas.PageCount);
        art.ForgetImagesUnusedSince(1);
        Assert.Equal(0, atlas.PageCount);
        Assert.Equal(new SKSize(80, 80), art.Packed(8, atlas).Source.Size);
    }

    [Fact]
    public void Pages_opened_while_a_full_page_is_open_are_smaller_and_a_full_one_opens_again_once_it_has_closed()
    {
        // With padding on both sides each large picture takes a quarter of a full-sized page, so
        // four of them fill it.
        var side = ArtAtlas.PageSide / 2 - 2 * ArtAtlas.Padding;
        using var large = Filled(side, side);
        using var small = Filled(10, 10);
        var full = Enumerable.Range(0, 4).Select(_ => atlas.Add(large)!).ToList();
        var spare = atlas.Add(small)!;

        Assert.Single(full.Select(region => region.Page).Distinct());
        // The fifth picture no longer fits and opens a second page, with half the side because the
        // full-sized one is still open.
        Assert.Equal([ArtAtlas.PageSide, ArtAtlas.PageSide / 2], [full[0].Page.Packer.Width, spare.Page.Packer.Width]);

        full.ForEach(atlas.Remove);
        // The small picture sits in the half-sized page, where a large one would need all the
        // room. The first page closed when it was emptied, so the new one has the full size again.
        var next = atlas.Add(large)!;

        Assert.Equal(2, atlas.PageCount);
        Assert.NotSame(spare.Page, next.Page);
        Assert.Equal(ArtAtlas.PageSide, next.Page.Packer.Width);
    }

    private static SKImage Filled(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Red);
        return surface.Snapshot();
    }

    /// <summary>
    /// Four blocks of 3 × 2 pixels; with a colour for each corner, a picture that is shifted or
    /// mirrored gives itself away.
    /// </summary>
    private static SKImage Quarters(SKColor topLeft, SKColor topRight, SKColor bottomLeft, SKColor bottomRight)
    {
        using var surface = SKSurface.Create(new SKImageInfo(6, 4));
        using var paint = new SKPaint();
        (SKRect, SKColor)[] quarters = [
            (SKRect.Create(0, 0, 3, 2), topLeft), (SKRect.Create(3, 0, 3, 2), topRight),
            (SKRect.Create(0, 2, 3, 2), bottomLeft), (SKRect.Create(3, 2, 3, 2), bottomRight)];
        foreach (var (area, color) in quarters)
        {
            paint.Color = color;
            surface.Canvas.DrawRect(area, paint);
        }

        return surface.Snapshot();
    }

    private static SKColor Pixel(SKImage image, int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, y);
    }

    /// <summary>
    /// Fills the source argument of VectorArt where there is nothing to release.
    /// </summary>
    private sealed class Nothing : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
