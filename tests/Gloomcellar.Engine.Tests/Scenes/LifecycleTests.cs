/*
 * Records the hooks that the engine calls on small probe components and compares them, as one line
 * of text, with the expected order. The components write into the shared calls list, and TakeCalls
 * reads and empties it, so an assertion sees only what happened since the last one. Other tests
 * cover delayed destruction, asset loads and the opening of links.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_tree_wakes_whole_when_added_and_starts_before_its_first_update()
    {
        var tree = Probed("a").Holding(Probed("b"), Probed("sleeper").Inactive());
        Assert.Empty(calls);

        test.Scene.Add(tree);
        // Waking runs through the whole tree before the first enable, so a component can count on
        // its active neighbours being awake by then. The inactive one is left out until it is
        // activated.
        Assert.Equal("a.wake b.wake a.enable b.enable", TakeCalls());

        test.RunFrames();
        // Each phase finishes for all objects before the next begins.
        Assert.Equal("a.start b.start a.update b.update a.late b.late", TakeCalls());

        tree.Object.Children[1].Active = true;
        Assert.Equal("sleeper.wake sleeper.enable", TakeCalls());
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = test.Scene.Add(Probed("a").With(new Painted(calls)));
        probe.StartRoutine(Steps());
        // Destroyed before the frame, the object still goes through all of it and leaves only
        // after the end-of-frame step.
        probe.Object.Destroy();
        // Drops the notes from waking, so that only the frame itself is compared.
        calls.Clear();

        // Drawing only leaves a note, so a tiny surface is enough.
        using var surface = new RasterSurface(8, 8);
        test.Scene.RunFrame(FrameClock.Step, surface.Canvas);

        Assert.Equal("a.start a.update step a.late draw end a.disable a.destroy", TakeCalls());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            calls.Add("step");
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [Fact]
    public void Updates_reach_the_hooks_that_a_type_inherits_in_the_order_the_objects_woke()
    {
        test.Scene.Add(Node(new LateOnly(calls)).Named("a")
            .Holding(Probed("b"), Node(new Inheriting(calls)).Named("c")));
        calls.Clear();

        test.RunFrames();
        // Inheriting declares no Update of its own, so c.update shows that an override in a base
        // class counts. The late calls follow the waking order, with a before its child b.
        Assert.Equal("b.start b.update c.update a.late b.late", TakeCalls());
    }

    [Fact]
    public void Inactive_and_destroyed_objects_are_not_updated_paused_or_found()
    {
        var parent = test.Scene.Add(Group("parent", Probed("a")));
        var other = test.Scene.Add(Probed("b"));
        test.RunFrames();
        parent.Active = false;
        other.Object.Destroy(delay: 1);
        calls.Clear();

        test.Scene.SetPaused(true);
        Assert.Equal("b.pause", TakeCalls());
        test.RunSeconds(0.9);
        // Find passes over the inactive probe a and returns b, which still has a tenth of a second
        // to live.
        Assert.Same(other, test.Scene.Find<Probe>());
        Assert.DoesNotContain("a.update", calls);

        // Now 1.1 seconds have gone by, past the delay of 1. The probe a still exists but is
        // inactive, so nothing is found.
        test.RunSeconds(0.2);
        Assert.False(other.IsAlive());
        Assert.Null(test.Scene.Find<Probe>());
    }

    [Fact]
    public void A_load_never_completes_in_the_frame_that_asked_for_it()
    {
        AssetLoad<Sprite>? load = null;
        var button = test.Show(Node(new Button()).With(new HitBox()).Sized(100));
        // Asking from inside a click puts the request in the middle of a frame, where an instant
        // answer would surprise the caller.
        button.OnClick += () => load = test.Scene.Assets.LoadAsync(AssetReference.To(new Sprite("nowhere")));

        test.Click(button);
        Assert.False(load!.IsDone);

        test.RunFrames();
        Assert.True(load.IsDone);
        // A missing asset ends the load with null and a logged error instead of an exception, so
        // callers must check the result.
        Assert.Null(load.Asset);
        Assert.Contains(test.Logged, line => line.Level == LogLevel.Error && line.Message.Contains("nowhere"));
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("key_not_found", false)]
    public void Only_web_addresses_are_opened(string text, bool opens)
    {
        Assert.Equal(opens, test.Platform.OpenLink(text));
        // The platform keeps a list of what it opened, so a refused text must both return false
        // and leave no entry.
        Assert.Equal(opens ? 1 : 0, test.Platform.OpenedLinks.Count);
    }

    private Probe Probed(string name) => Node(new Probe(calls)).Named(name);

    private string TakeCalls()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    /// <summary>
    /// Exists so that Inheriting can get its Update from a base class.
    /// </summary>
    private abstract class Updating(List<string> calls) : Component
    {
        public override void Update() => calls.Add($"{Object.Name}.update");
    }

    private sealed class Inheriting(List<string> calls) : Updating(calls);

    /// <summary>
    /// Overrides no Update, so the order of late calls can be checked with an object that takes no
    /// part in the earlier phase.
    /// </summary>
    private sealed class LateOnly(List<string> calls) : Component
    {
        protected internal override void LateUpdate() => calls.Add($"{Object.Name}.late");
    }

    private sealed class Painted(List<string> calls) : Graphic
    {
        public override void Draw(Painter painter) => calls.Add("draw");
    }

    /// <summary>
    /// Notes the hooks it receives as name.hook in the test's list, which it shares with other
    /// probes and so keeps their calls in one sequence.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        public override void Update() => Note("update");

        protected override void Awake() => Note("wake");

        protected override void Start() => Note("start");

        protected override void OnEnabled() => Note("enable");

        protected override void OnDisabled() => Note("disable");

        protected override void OnDestroyed() => Note("destroy");

        protected internal override void LateUpdate() => Note("late");

        protected internal override void OnAppPause(bool isPaused) => Note("pause");

        private void Note(string call) => calls.Add($"{Object.Name}.{call}");
    }
}
