namespace KOB;

/// <summary>
/// Plays the cues of content/sounds by their event names, in any case of letters. Each game has one: <c>Scene.Sounds</c>.
/// It behaves the same with no audio device, and logs an error for a name that has no cue.
/// </summary>
public sealed class AudioManager
{
    private const string MusicBusName = "music";
    private const string SoundBusName = "sound";
    private const int MostVoicesOfOneCue = 4;
    private const float QuietestVariation = 0.85f;

    // Seconds.
    private const float MusicFadeOut = 0.7f;
    private const float MusicFadeIn = 0.15f;

    private readonly Scene scene;
    private readonly RandomSource variation;
    private readonly Dictionary<Cue, Repeats> repeats = [];
    private SoundTracker? tracker;
    private Voice? music;

    internal AudioManager(Scene scene)
    {
        this.scene = scene;
        variation = new RandomSource(scene.Random.SeedFor(nameof(AudioManager)));
        Bank = new SoundBank(Path.Combine(scene.Platform.ContentFolder, "sounds"), scene.Log);

        // Until the options have been read, nobody knows whether the player wants to hear anything.
        MusicBus.SetMuted(true, fade: 0);
        SoundBus.SetMuted(true, fade: 0);
    }

    /// <summary>Raised with the name of each effect or track that really starts.</summary>
    public event Action<string>? OnPlayed;

    public SoundBank Bank { get; }
    public AudioBus MusicBus => scene.Audio.Bus(MusicBusName);
    public AudioBus SoundBus => scene.Audio.Bus(SoundBusName);

    /// <summary>The name of the track on the music channel, or none.</summary>
    public string? CurrentMusic { get; private set; }

    /// <summary>While set, no effect starts: for the replay of time away. The music goes on and can be changed.</summary>
    public bool IsSilenced { get; set; }

    /// <summary>"Hero" with "Attack" makes "HERO:ATTACK". Empty parameters are left out.</summary>
    public static string MakeEvent(string cue, params IEnumerable<string?> parameters) =>
        string.Join(':', parameters.Where(parameter => !string.IsNullOrEmpty(parameter)).Prepend(cue)).ToUpperInvariant();

    /// <summary>Plays an effect, each time at a slightly different pitch and volume.</summary>
    /// <param name="attachedTo">The sound follows it from side to side, and is fainter while it is out of sight.</param>
    /// <returns>A handle to stop it with; none when it is silenced, unknown, or was played only a moment ago.</returns>
    public Voice? Play(string eventName, INode? attachedTo = null)
    {
        if (Find(eventName) is not { } cue || IsSilenced)
        {
            return null;
        }

        var earlier = repeats.GetValueOrDefault(cue) ?? (repeats[cue] = new Repeats());
        if (scene.Time.Now < earlier.NextAllowed)
        {
            return null;
        }

        var pitch = MathF.Pow(2, variation.Range(-cue.Vary, cue.Vary) / 12);
        var voice = scene.Audio.Play(cue, SoundBusName, variation.Range(QuietestVariation, 1), pitch);
        earlier.Add(voice, nextAllowed: scene.Time.Now + cue.Gap);
        if (attachedTo.IsAlive())
        {
            (tracker ??= scene.Add(Node(new SoundTracker()))).Track(voice, attachedTo.Object);
        }

        OnPlayed?.Invoke(cue.Name);
        return voice;
    }

    /// <summary>Starts a track from its beginning, in place of whatever music is playing.</summary>
    public Voice? PlayMusic(string eventName)
    {
        if (Find(eventName) is not { } cue)
        {
            return null;
        }

        StopMusic();
        music = scene.Audio.Play(cue, MusicBusName, fadeIn: MusicFadeIn);
        CurrentMusic = cue.Name;
        OnPlayed?.Invoke(cue.Name);
        return music;
    }

    public void StopMusic()
    {
        music?.Stop(MusicFadeOut);
        (music, CurrentMusic) = (null, null);
    }

    /// <summary>In seconds, and above 0 even for an unknown cue, so that a loop can safely wait for it.</summary>
    public float LengthOf(string eventName) => Find(eventName)?.Length ?? 1;

    private Cue? Find(string eventName) => Bank.Find(eventName.ToUpperInvariant());

    /// <summary>The latest playings of one cue.</summary>
    private sealed class Repeats
    {
        private readonly Queue<Voice> voices = [];

        public double NextAllowed { get; private set; }

        public void Add(Voice voice, double nextAllowed)
        {
            NextAllowed = nextAllowed;
            voices.Enqueue(voice);
            if (voices.Count > MostVoicesOfOneCue)
            {
                voices.Dequeue().Stop(fade: 0.1f);
            }
        }
    }
}
