namespace Gloomcellar.Engine;

/// <summary>
/// Keeps a view's motion in its template: the view sets named triggers, flags and numbers, and the template says which tween
/// each of them plays. An animation takes its first pose inside the call that causes it and replaces the one running on its
/// track. While the animator is inactive or disabled its animations hold still, and what is set waits.
/// </summary>
public sealed class Animator : Component
{
    private const string TriggerTrack = "";

    private readonly List<Reaction> onTriggers = [];
    private readonly List<Reaction> onValues = [];
    private readonly List<Reaction> waiting = [];
    private readonly Dictionary<string, float> values = [];
    private readonly Dictionary<string, Tweener> tracks = [];
    private bool isPlaying;

    /// <summary>Seconds of animation for each second that passes.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            SyncTracks();
        }
    } = 1;

    /// <summary>Triggers share one track unless they are given another. No tween only stops the one that runs.</summary>
    public Animator On(string trigger, Func<Tweener?> animate, string track = TriggerTrack)
    {
        onTriggers.Add(new Reaction(trigger, track, _ => animate()));
        return this;
    }

    /// <summary>Plays when the animator is first active: an idle loop, or an entrance.</summary>
    public Animator OnWake(Func<Tweener?> animate, string track = nameof(OnWake))
    {
        React(new Reaction(nameof(OnWake), track, _ => animate()));
        return this;
    }

    /// <inheritdoc cref="OnFloat"/>
    public Animator OnFlag(string name, Func<bool, Tweener?> animate, string? track = null, bool jumpsAtFirst = true) =>
        OnFloat(name, value => animate(value != 0), track, jumpsAtFirst);

    /// <inheritdoc cref="OnFloat"/>
    public Animator OnInteger(string name, Func<int, Tweener?> animate, string? track = null, bool jumpsAtFirst = true) =>
        OnFloat(name, value => animate((int)value), track, jumpsAtFirst);

    /// <summary>Plays for the value that holds when the animator is first active, and then for every change.</summary>
    /// <param name="track">By default the one of the value's name.</param>
    /// <param name="jumpsAtFirst">Whether the first time goes straight to its end, if it has one.</param>
    public Animator OnFloat(string name, Func<float, Tweener?> animate, string? track = null, bool jumpsAtFirst = true)
    {
        onValues.Add(new Reaction(name, track ?? name, animate) { Jumps = jumpsAtFirst });
        React(onValues[^1]);
        return this;
    }

    public void SetTrigger(string name) => ReactTo(name, onTriggers);

    /// <summary>Takes back a trigger that is still waiting for the animator to be active.</summary>
    public void ResetTrigger(string name) =>
        waiting.RemoveAll(reaction => reaction.Name == name && onTriggers.Contains(reaction));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) != value)
        {
            values[name] = value;
            ReactTo(name, onValues);
        }
    }

    /// <summary>Puts the running animations back to their starts.</summary>
    public void Restart() => tracks.Values.ToList().ForEach(tween => tween.Restart());

    protected override void OnEnabled()
    {
        isPlaying = true;
        SyncTracks();
        while (isPlaying && waiting is [var next, ..])
        {
            React(next);
        }
    }

    protected override void OnDisabled()
    {
        isPlaying = false;
        SyncTracks();
    }

    protected override void OnDestroyed() => tracks.Values.ToList().ForEach(tween => tween.Kill());

    private void ReactTo(string name, List<Reaction> reactions)
    {
        foreach (var reaction in reactions)
        {
            if (reaction.Name == name)
            {
                React(reaction);
            }
        }
    }

    private void React(Reaction reaction)
    {
        waiting.Remove(reaction);
        if (!isPlaying)
        {
            waiting.Add(reaction);
            return;
        }

        var jumps = reaction.Jumps;
        reaction.Jumps = false;
        tracks.GetValueOrDefault(reaction.Track)?.Kill();
        if (reaction.Animate(GetFloat(reaction.Name)) is not { } tween)
        {
            return;
        }

        tracks[reaction.Track] = tween;
        SyncTracks();
        tween.Seek(jumps && double.IsFinite(tween.Duration) ? tween.Duration : 0);
    }

    private void SyncTracks()
    {
        foreach (var tween in tracks.Values)
        {
            tween.Speed = Speed;
            tween.IsPaused = !isPlaying;
        }
    }

    private sealed class Reaction(string name, string track, Func<float, Tweener?> animate)
    {
        public string Name => name;
        public string Track => track;
        public Func<float, Tweener?> Animate => animate;
        public bool Jumps { get; set; }
    }
}
