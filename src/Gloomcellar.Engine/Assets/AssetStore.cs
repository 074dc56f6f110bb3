using System.Xml;
using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>The content folder as one running game sees it. A missing or broken picture is logged once and not drawn.</summary>
public sealed class AssetStore : IDisposable
{
    // Seconds of drawing. Long enough for the pictures of a screen that the player goes back and forth to.
    private const double ImageLifetime = 60;

    private readonly string folder;
    private readonly FrameClock time;

    // Time as the drawn frames count it, by which pictures age. A covered window runs its frames without drawing them: on
    // the game's clock a minute of that would age every picture away, and all would be made anew when the window shows.
    private readonly FrameClock drawing = new();
    private readonly Log log;
    private readonly Dictionary<string, VectorArt?> art = [];
    private readonly Dictionary<string, Skeleton?> skeletons = [];

    // Figures being read on a worker thread ahead of the frame that first shows them.
    private readonly Dictionary<string, Task<Skeleton>> readingAhead = [];
    private readonly Dictionary<string, List<Clip>> families = [];
    private readonly List<VectorArt> allArt = [];
    private readonly List<ArtAtlas> atlases = [];
    private readonly Queue<(long Frame, Action Complete)> loads = [];
    private double nextSweep;

    internal AssetStore(string folder, FrameClock time, Log log)
    {
        this.folder = folder;
        this.time = time;
        this.log = log;
    }

    public bool Exists(Sprite sprite) => File.Exists(PathOf(sprite));

    /// <summary>The size that the picture's file gives it.</summary>
    public Vector2 SizeOf(Sprite sprite) => ArtOf(sprite)?.Size ?? default;

    /// <summary>Loads in a later frame, never inside this call, and then reports to <paramref name="onDone"/>.</summary>
    public AssetLoad<T> LoadAsync<T>(AssetReference<T> reference, Action<AssetLoad<T>>? onDone = null) where T : class
    {
        var load = new AssetLoad<T>();
        loads.Enqueue((time.Frame, Complete));
        return load;

        void Complete()
        {
            if (!load.IsReleased)
            {
                load.Complete(reference.Load(this));
                onDone?.Invoke(load);
            }
        }
    }

    /// <summary>
    /// Starts reading a figure on a worker thread, so that the frame that first shows it need not wait for its file, and
    /// does nothing for one read or being read already. What it meets is logged as a read in that frame would log it.
    /// </summary>
    public void ReadAhead(Figure figure)
    {
        if (skeletons.ContainsKey(figure.Address) || readingAhead.ContainsKey(figure.Address))
        {
            return;
        }

        var path = PathOf(figure);
        readingAhead[figure.Address] = Task.Run(() => ReadSkeleton(path));
    }

    /// <summary>Whether a figure asked for ahead has been read by now, or failed to be, and waits to be shown.</summary>
    public bool HasReadAhead(Figure figure) => readingAhead.TryGetValue(figure.Address, out var reading) && reading.IsCompleted;

    public void Dispose()
    {
        foreach (var reading in readingAhead.Values)
        {
            // What a worker has read is let go of with the rest; what it failed at is of no more use to anybody.
            ((IAsyncResult)reading).AsyncWaitHandle.WaitOne();
            if (reading.IsCompletedSuccessfully)
            {
                reading.Result.Sheet.Dispose();
            }
        }

        readingAhead.Clear();
        allArt.ForEach(loaded => loaded.Dispose());
        allArt.Clear();
        atlases.ForEach(atlas => atlas.Dispose());
        atlases.Clear();
    }

    internal VectorArt? ArtOf(Sprite sprite)
    {
        if (!art.TryGetValue(sprite.Address, out var loaded))
        {
            art[sprite.Address] = loaded = Read(sprite);
        }

        return loaded;
    }

    /// <summary>The pages that pictures drawn with the GPU, or with none, share.</summary>
    internal ArtAtlas AtlasFor(GRContext? gpu)
    {
        foreach (var atlas in atlases)
        {
            if (atlas.Gpu == gpu)
            {
                return atlas;
            }
        }

        atlases.Add(new ArtAtlas(gpu));
        return atlases[^1];
    }

    internal Skeleton? SkeletonOf(Figure figure)
    {
        if (!skeletons.TryGetValue(figure.Address, out var loaded))
        {
            skeletons[figure.Address] = loaded = readingAhead.Remove(figure.Address, out var reading)
                ? Read(What(figure), () => reading.GetAwaiter().GetResult(), static read => read.Sheet)
                : Read(figure);
        }

        return loaded;
    }

    internal void CompleteLoads()
    {
        while (loads.TryPeek(out var load) && load.Frame < time.Frame)
        {
            loads.Dequeue().Complete();
        }
    }

    /// <summary>Whether pictures made while drawing still wait to be copied into the pages of an atlas.</summary>
    internal bool HasWaitingPictures
    {
        get
        {
            foreach (var atlas in atlases)
            {
                if (atlas.HasWaitingWrites)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Copies them in. Whatever drew from the pages must have let go of their images first.</summary>
    internal void WriteWaitingPictures() => atlases.ForEach(static atlas => atlas.WriteWaiting());

    /// <summary>Ends a drawn frame: frees the images that have not been drawn for a while.</summary>
    internal void ForgetUnused()
    {
        drawing.Advance(FrameClock.Step);
        if (drawing.Now >= nextSweep)
        {
            nextSweep = drawing.Now + ImageLifetime / 4;
            foreach (var loaded in allArt)
            {
                loaded.ForgetImagesUnusedSince(drawing.Now - ImageLifetime);
            }
        }
    }

    private string PathOf(Sprite sprite) => Path.Combine(folder, "art", sprite.Address + ".svg");

    private VectorArt? Read(Sprite sprite) =>
        Read($"picture \"{sprite}\"", () => VectorArt.Load(PathOf(sprite), drawing), loaded => loaded);

    private Skeleton? Read(Figure figure)
    {
        var path = PathOf(figure);
        return Read(What(figure), () => ReadSkeleton(path), static loaded => loaded.Sheet);
    }

    private static string What(Figure figure) => $"figure \"{figure}\"";

    private string PathOf(Figure figure) => Path.Combine(folder, "rigs", figure.Address + ".svg");

    // On the frame's thread or on one reading ahead: it touches nothing of the store's but the clips.
    private Skeleton ReadSkeleton(string path) => SkeletonReader.Read(path, ClipsOf, drawing);

    private List<Clip> ClipsOf(string family)
    {
        lock (families)
        {
            return families.GetValueOrDefault(family)
                ?? (families[family] = Clip.Parse(File.ReadAllText(Path.Combine(folder, "rigs", "clips", family + ".txt"))));
        }
    }

    private T? Read<T>(string what, Func<T> load, Func<T, VectorArt> artOf) where T : class
    {
        try
        {
            var loaded = load();
            allArt.Add(artOf(loaded));
            return loaded;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or XmlException or InvalidDataException)
        {
            log.Error($"The {what} could not be loaded. {error.Message}");
            return null;
        }
    }
}
