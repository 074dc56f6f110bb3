using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// Says that what is drawn under its object stays the same from frame to frame, and lies apart from what other objects draw
/// at the same depth, so that all of it can be drawn at once from a picture of it. The picture is made once the drawing has
/// stood still for a few frames, at the very pixels where it shows, and is copied from then on; a graphic below that moves,
/// changes its colour, its picture or its size, a new or a vanished one, another window scale or <see cref="Forget"/> has
/// it made again. Where the drawing cannot be copied so (on a graphics card, through a mask, faded, greyed or added to what
/// lies beneath it) it is drawn as it is, graphic by graphic.
/// </summary>
public sealed class StillPicture : Component
{
    // A few frames of standing still before the picture is made, so that a view that scrolls on is not pictured every frame.
    internal const int StillFrames = 2;

    /// <summary>The graphics below it of the frame being drawn, in the order in which they are drawn.</summary>
    internal List<DrawItem> Items { get; } = [];

    /// <summary>What each graphic looked like when last drawn.</summary>
    internal List<Look> Looks { get; } = [];

    internal int Version { get; private set; }

    internal int DrawnVersion { get; set; } = -1;

    internal int FramesStill { get; set; }

    internal int DrawnFrame { get; set; } = -1;

    internal bool CanCopy { get; set; }

    internal SKImage? Image { get; set; }

    internal SKPointI Origin { get; set; }

    /// <summary>Whether the frame has drawn it, at its first graphic.</summary>
    internal bool IsDrawn { get; set; }

    // How its cut-outs are batched with what is drawn around it, drawn graphic by graphic: the look of the batch that its
    // first cut-out would join, and whether anything drawn after it joins its last batch. Its picture is painted so, and
    // made again when they change.
    internal BatchLook? OpenLook { get; set; }

    internal bool GoesOnSeen { get; set; }

    /// <summary>The look of the picture's first batch, if it begins with a cut-out, and whether that joins the one before.</summary>
    internal BatchLook? Opening { get; set; }

    internal bool JoinsBefore { get; set; }

    /// <summary>The look of the picture's last batch, which what is drawn after it may go on from, and whether it did.</summary>
    internal BatchLook? Closing { get; set; }

    internal bool GoesOn { get; set; }

    /// <summary>Whether it was drawn before anything else, and its picture painted over the canvas's colour.</summary>
    internal bool IsFirst { get; set; }

    /// <summary>How many pictures of it have been made so far.</summary>
    public int PicturesMade { get; internal set; }

    /// <summary>Whether the last frame that showed it copied it from its picture.</summary>
    public bool IsCopied { get; internal set; }

    /// <summary>Has the picture made again, for something below changed that it cannot see for itself.</summary>
    public void Forget() => Version++;

    internal void LetGoOfImage()
    {
        Image?.Dispose();
        Image = null;
    }

    protected override void OnDestroyed() => LetGoOfImage();

    internal readonly record struct Look(Graphic Graphic, Matrix3x2 ToPixels, Color Color, Sprite? Sprite, Rect Bounds);
}
