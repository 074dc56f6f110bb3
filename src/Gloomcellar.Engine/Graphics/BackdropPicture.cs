using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>
/// Keeps the window as one picture while what it shows stands still: every graphic that keeps to its look, and is not drawn
/// over one that moves, is copied from the picture, and the rest is drawn over it in its order. The scene keeps one such
/// picture for its frames (<see cref="Scene.WindowPicture"/>); a popup's darkened screen carries its own, so that the picture
/// of what it covers goes when the popup does. A graphic in the picture that changes, or that something moving comes under,
/// has the picture made again without it; a graphic in it that goes, another window size or scale has it made anew. What
/// moves wholly under something opaque that the picture holds is held in it as it was, for it cannot be seen; a plain
/// rectangle of one colour over something moving, as a popup's darkened screen, is drawn over the picture only where that
/// moves. On a graphics card everything is drawn as it is.
/// </summary>
public sealed class BackdropPicture : Component
{
    // A few frames of standing still before a graphic goes into the picture, so that what settles, as a popup springs in or
    // the view glides to a stop, is not pictured every frame.
    internal const int StillFrames = 2;

    /// <summary>
    /// The graphics that the picture holds, with their looks as it was made, their places in its order and the one whose
    /// batch each went on in, if any.
    /// </summary>
    internal Dictionary<Graphic, Backdrops.Holding> Held { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>The still drawings that the picture holds as drawn graphic by graphic, for they had no picture of their own.</summary>
    internal HashSet<StillPicture> Unpictured { get; } = [];

    /// <summary>For each graphic of the frame, in the order of drawing, whether the picture holds it.</summary>
    internal List<bool> IsPictured { get; } = [];

    /// <summary>
    /// For each graphic of the frame, where the picture leaves it out, for it is drawn there over what moves under it; none
    /// for the rest.
    /// </summary>
    internal List<Rect[]?> Cuts { get; } = [];

    /// <summary>
    /// For each graphic of the frame, where the picture is copied back over what was drawn under it, for it covers that;
    /// none for the rest.
    /// </summary>
    internal List<(Rect Wide, Rect Tall)?> Restores { get; } = [];

    /// <summary>
    /// The graphics that changed while they were in a picture, or that something moving came under, with the frame when
    /// that last happened and how often it has: they are drawn over the picture until they have stayed out of it for a
    /// while, twice as long each time, so that what changes now and then is pictured again and what keeps changing is not
    /// pictured over and over.
    /// </summary>
    internal Dictionary<Graphic, (int Since, int Times)> Restless { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many of the frame's graphics it stands for: all of them.</summary>
    internal int Count { get; set; }

    internal int DrawnFrame { get; set; } = -1;

    internal int FramesWaited { get; set; }

    /// <summary>The frames drawn without a picture since it last had one, or since it first showed.</summary>
    internal int FramesWithout { get; set; }

    internal SKImage? Image { get; set; }

    /// <summary>Whether the picture was painted with all of its art at hand, and so may be kept.</summary>
    internal bool IsWhole { get; set; }

    internal Color Background { get; set; }

    /// <summary>How many pictures of the window have been made so far.</summary>
    public int PicturesMade { get; internal set; }

    /// <summary>Whether it holds a picture of the window.</summary>
    public bool HasPicture => Image is not null;

    /// <summary>Whether the last frame that showed it copied from its picture.</summary>
    public bool IsCopied { get; internal set; }

    /// <summary>How many graphics the last frame copied from the picture rather than drew.</summary>
    public int CopiedGraphics { get; internal set; }

    /// <summary>How many graphics the last frame that showed it drew, over its picture or without one.</summary>
    public int DrawnGraphics => Count - CopiedGraphics;

    internal void LetGoOfImage()
    {
        Image?.Dispose();
        Image = null;
        Held.Clear();
        Unpictured.Clear();
        IsCopied = false;
        CopiedGraphics = 0;
    }

    protected override void OnDisabled() => LetGoOfImage();

    protected override void OnDestroyed() => LetGoOfImage();
}
