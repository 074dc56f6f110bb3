/*
 * Checks how long components stay subscribed to an outside event. Listener subscribes once on
 * waking through Listen and is released on destruction; EnabledListener subscribes on every
 * enabling through ListenWhileEnabled and is released when disabled. Both write what they hear
 * into the list of the Speaker that raises the event.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class ListenTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly Speaker speaker = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_destroyed_listener_hears_no_more_and_the_others_keep_their_order()
    {
        var first = test.Scene.Add(Node(new Listener(speaker, "first")));
        test.Scene.Add(Node(new Listener(speaker, "second")));
        speaker.Say("a");

        first.Object.Destroy();
        // Destruction takes effect at the end of a frame, and the subscription ends with it.
        test.RunFrames();
        speaker.Say("b");

        Assert.Equal(["first:a", "second:a", "second:b"], speaker.Heard);
    }

    [Fact]
    public void An_inactive_listener_keeps_hearing_until_it_is_destroyed()
    {
        var listener = test.Scene.Add(Node(new Listener(speaker, "x")));
        listener.Object.Active = false;
        speaker.Say("asleep");

        listener.Object.Destroy();
        test.RunFrames();
        speaker.Say("gone");

        Assert.Equal(["x:asleep"], speaker.Heard);
        // A handler that merely ignored the word would pass the check above; the count shows that
        // it was really removed.
        Assert.Equal(0, speaker.Listeners);
    }

    [Fact]
    public void A_listener_while_enabled_hears_only_while_it_is_enabled_and_once_each_time()
    {
        var listener = test.Scene.Add(Node(new EnabledListener(speaker)));
        speaker.Say("on");

        listener.Enabled = false;
        speaker.Say("off");
        listener.Object.Active = false;
        // Enabled again, but its object is inactive, so it must stay deaf until that is active
        // too.
        listener.Enabled = true;
        speaker.Say("inactive");

        listener.Object.Active = true;
        speaker.Say("again");
        listener.Object.Destroy();
        test.RunFrames();
        speaker.Say("gone");

        // A subscription left over from the first enabling would make "again" appear twice.
        Assert.Equal(["on", "again"], speaker.Heard);
        Assert.Equal(0, speaker.Listeners);
    }

    private sealed class Speaker
    {
        public event Action<string>? Said;

        public List<string> Heard { get; } = [];

        /// <summary>
        /// An event without handlers is null, which counts as zero.
        /// </summary>
        public int Listeners => Said?.GetInvocationList().Length ?? 0;

        public void Say(string word) => Said?.Invoke(word);
    }

    private sealed class Listener(Speaker speaker, string name) : Component
    {
        /// <summary>
        /// The handler comes as h to both the adding and the removing lambda, because an event
        /// drops only a delegate equal to the one that was added.
        /// </summary>
        protected override void Awake() =>
            Listen<Action<string>>(word => speaker.Heard.Add($"{name}:{word}"), h => speaker.Said += h, h => speaker.Said -= h);
    }

    private sealed class EnabledListener(Speaker speaker) : Component
    {
        /// <summary>
        /// Runs at each enabling, so a subscription must be dropped on disabling or they would pile
        /// up.
        /// </summary>
        protected override void OnEnabled() =>
            ListenWhileEnabled<Action<string>>(speaker.Heard.Add, h => speaker.Said += h, h => speaker.Said -= h);
    }
}
