using System.Reflection;
using SkiaSharp;

namespace Gloomcellar.Engine;

/// <summary>One running game: its objects, its frame loop and all that they share. Scenes know nothing of each other.</summary>
public sealed class Scene : IDisposable
{
    private readonly List<Component> woken = [];

    // The woken components whose type has an update, or a late one, in the order they woke: most have neither, and the
    // frame need not call them.
    private readonly List<Component> updated = [];
    private readonly List<Component> lateUpdated = [];
    private readonly Dictionary<Type, (bool Update, bool LateUpdate)> hooksOfType = [];
    private readonly List<Component> unstarted = [];
    private readonly List<(SceneObject Object, double Due)> doomed = [];
    private readonly Dictionary<Type, object> shared = [];
    private readonly Renderer renderer;

    public Scene(IPlatform platform, Log log, RandomSource random)
    {
        Platform = platform;
        Log = log;
        Random = random;
        VisualRandom = new RandomSource(random.SeedFor(nameof(VisualRandom)));
        Root = SceneObject.RootOf(this);
        Routines = new RoutineScheduler(Time, log);
        Assets = new AssetStore(platform.ContentFolder, Time, log);
        Input = new Input(this);
        renderer = new Renderer(this);
    }

    public IPlatform Platform { get; }
    public Log Log { get; }
    public RandomSource Random { get; }

    /// <summary>The dice for what is only shown, so that the rules draw the same numbers whether or not anybody looks.</summary>
    public RandomSource VisualRandom { get; }

    public SceneObject Root { get; }
    public FrameClock Time { get; } = new();
    public Viewport Viewport { get; } = new();
    public Camera Camera { get; } = new();
    public AssetStore Assets { get; }
    public AudioMixer Audio { get; } = new();
    public Input Input { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the frame run last was drawn; none that is run without a canvas is.</summary>
    public bool LastFrameWasDrawn { get; private set; }

    /// <summary>How many pictures of art and shapes the last drawing made for what it showed.</summary>
    internal int PicturesMadeInLastDrawing => renderer.PicturesMade;

    /// <summary>
    /// The picture of the window that what stands still is copied from while no popup covers it; disabled, every frame is
    /// drawn graphic by graphic.
    /// </summary>
    public BackdropPicture WindowPicture => renderer.WindowPicture;

    /// <summary>Whether a canvas may be preparing its pictures, which the drawing then looks for.</summary>
    internal bool HasPreparingCanvases { get; set; }

    internal RoutineScheduler Routines { get; }
    internal TweenScheduler Tweens { get; } = new();
    internal List<Component> ComponentsInTransition { get; } = [];

    /// <summary>Puts a tree into the scene, which wakes it.</summary>
    public T Add<T>(T node) where T : INode => Root.AddChild(node);

    /// <summary>The first component of the type on an active object, in tree order.</summary>
    public T? Find<T>() where T : class => Root.Find<T>();

    public List<T> FindAll<T>() where T : class => Root.FindAll<T>();

    /// <summary>This game's one instance of a type: the home of caches that would otherwise be static.</summary>
    public T Shared<T>() where T : class, new() => Shared(static _ => new T());

    /// <summary>This game's one instance of a type, which <paramref name="create"/> makes when it is first asked for.</summary>
    public T Shared<T>(Func<Scene, T> create) where T : class
    {
        if (!shared.TryGetValue(typeof(T), out var instance))
        {
            shared[typeof(T)] = instance = create(this);
        }

        return (T)instance;
    }

    /// <summary>Runs one frame. With no canvas the drawing is skipped and everything else happens as usual.</summary>
    public void RunFrame(float delta = FrameClock.Step, SKCanvas? canvas = null)
    {
        Time.Advance(delta);
        Audio.AdvanceUnlessHeard(Time.Delta);
        Input.Dispatch();
        RunStarts();
        ForEachUpdated(updated, static component => component.Update());
        Assets.CompleteLoads();
        Routines.Resume();
        Tweens.Advance(Time.Delta);
        ForEachUpdated(lateUpdated, static component => component.LateUpdate());
        Tweens.PoseLatecomers();
        UpdateLayout();
        LastFrameWasDrawn = canvas is not null;
        if (canvas is not null)
        {
            renderer.Draw(canvas);
        }

        Routines.ResumeAtEndOfFrame();
        RunDestructions();

        // A frame is not drawn while the game catches up, or while its window is covered, which may be for hours.
        if (canvas is null)
        {
            renderer.ForgetDestroyed();
        }
    }

    /// <summary>Draws the scene as it stands, without running a frame.</summary>
    public void Draw(SKCanvas canvas)
    {
        UpdateLayout();
        renderer.Draw(canvas);
    }

    /// <summary>Brings every layout up to date now, for code that cannot wait until the frame is drawn.</summary>
    public void UpdateLayout() => Root.Arrange();

    /// <summary>Tells every active component that the player has left, or has come back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Input.CancelPress();
            ForEachActive(component => component.OnAppPause(isPaused));
        }
    }

    /// <summary>Tells every active component that the game is about to end.</summary>
    public void NotifyQuit() => ForEachActive(component => component.OnAppQuit());

    public void Dispose()
    {
        Root.DestroyNow();
        foreach (var instance in shared.Values.OfType<IDisposable>())
        {
            instance.Dispose();
        }

        shared.Clear();
        renderer.Dispose();
        Assets.Dispose();
    }

    internal void Register(Component component)
    {
        woken.Add(component);
        unstarted.Add(component);
        var type = component.GetType();
        if (!hooksOfType.TryGetValue(type, out var hooks))
        {
            hooks = (Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
            hooksOfType.Add(type, hooks);
        }

        if (hooks.Update)
        {
            updated.Add(component);
        }

        if (hooks.LateUpdate)
        {
            lateUpdated.Add(component);
        }
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);

    internal void DestroyLater(SceneObject target, float delay) => doomed.Add((target, Time.Now + delay));

    // The loops below go by index because the hooks they call may add to the list.
    private void RunStarts()
    {
        for (var i = 0; i < unstarted.Count; i++)
        {
            unstarted[i].StartIfDue();
        }

        unstarted.RemoveAll(static component => component.HasStarted || component.IsDestroyed);
    }

    private static void ForEachUpdated(List<Component> components, Action<Component> hook)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].GetsUpdates)
            {
                hook(components[i]);
            }
        }
    }

    private void ForEachActive(Action<Component> hook)
    {
        foreach (var component in woken.ToArray().Where(component => component.IsActive))
        {
            hook(component);
        }
    }

    private void RunDestructions()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Time.Now)
            {
                doomed[i].Object.DestroyNow();
            }
        }

        if (doomed.RemoveAll(static entry => entry.Object.IsDestroyed) > 0)
        {
            woken.RemoveAll(static component => component.IsDestroyed);
            updated.RemoveAll(static component => component.IsDestroyed);
            lateUpdated.RemoveAll(static component => component.IsDestroyed);
        }
    }
}
