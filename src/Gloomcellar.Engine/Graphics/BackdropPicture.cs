using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// Says that its object's graphic covers what is drawn before it, as the darkened screen under a popup does, so that all of
/// that is copied from one picture of the window while it stands still. Only what keeps to its look from frame to frame
/// goes into the picture; what moves, and whatever is drawn over it later, is drawn over the picture in its order. A graphic
/// in the picture that changes has the picture made again without it, and a graphic that comes or goes, another window size
/// or scale has it made anew. On a graphics card everything is drawn as it is.
/// </summary>
public sealed class BackdropPicture : Component
{
    // A few frames of standing still before a graphic goes into the picture, so that what settles as a popup springs in is
    // not pictured every frame.
    internal const int StillFrames = 2;

    /// <summary>What each graphic drawn before it looked like in the last frame, in the order of drawing.</summary>
    internal List<Backdrops.Look> Looks { get; } = [];

    /// <summary>For each graphic, the frames that it has stood as it is.</summary>
    internal List<int> FramesStill { get; } = [];

    /// <summary>For each graphic, whether the picture holds it.</summary>
    internal List<bool> IsPictured { get; } = [];

    /// <summary>The graphics that changed while they were in a picture: from then on they are drawn over it.</summary>
    internal HashSet<Graphic> Restless { get; } = [];

    /// <summary>How many of the frame's graphics are drawn before it.</summary>
    internal int Count { get; set; }

    internal int DrawnFrame { get; set; } = -1;

    internal int FramesWaited { get; set; }

    /// <summary>The frames in which the same graphics have been drawn before it, one after the other, since a picture last failed.</summary>
    internal int FramesSame { get; set; }

    internal SKImage? Image { get; set; }

    /// <summary>Whether the picture was painted with all of its art at hand, and so may be kept.</summary>
    internal bool IsWhole { get; set; }

    internal Color Background { get; set; }

    /// <summary>How many pictures of what lies under it have been made so far.</summary>
    public int PicturesMade { get; internal set; }

    /// <summary>Whether it holds a picture of what lies under it.</summary>
    public bool HasPicture => Image is not null;

    /// <summary>Whether the last frame that showed it copied what lies under it from its picture.</summary>
    public bool IsCopied { get; internal set; }

    /// <summary>How many graphics under it the last frame copied from the picture rather than drew.</summary>
    public int CopiedGraphics { get; internal set; }

    internal void LetGoOfImage()
    {
        Image?.Dispose();
        Image = null;
        IsCopied = false;
        CopiedGraphics = 0;
    }

    protected override void OnDisabled() => LetGoOfImage();

    protected override void OnDestroyed() => LetGoOfImage();
}
