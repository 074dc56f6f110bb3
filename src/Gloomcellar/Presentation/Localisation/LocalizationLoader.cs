using System.Globalization;

namespace KOB.Tamrel;

/// <summary>Downloads the newest translations and stores them for the <see cref="Localizer"/>.</summary>
/// <remarks>Needs a backend, a serializer and a <see cref="LocalizationDataRepository"/> on its object.</remarks>
public sealed class LocalizationLoader : Component
{
    public LocalizationDataRepository Repository => field ??= Object.Require<LocalizationDataRepository>();
    public TamrelBackend Backend => field ??= Object.Require<TamrelBackend>();
    public Serializer Serializer => field ??= Object.Require<Serializer>();

    public static LocalizationLoader Create(TamrelConfig settings) => TamrelBackend.Create(settings)
        .Named(nameof(LocalizationLoader)).With(new LocalizationDataRepository(), new RFCEncryption())
        .Object.Add(new LocalizationLoader());

    /// <summary>Ends in exactly one of the callbacks. After an error the stored file is as it was.</summary>
    /// <param name="onLoadFinished">Gets the downloaded document.</param>
    public void Load(Action<string> onLoadFinished, Action<TamrelBackend.Error> onLoadError)
    {
        Backend.GetTranslationVersions(list => Attempt(() => NewestIn(list), Download), onLoadError);

        void Download((GameVersion Version, double Seconds) newest) => Backend.GetTranslation(
            newest.Version.ToString(), newest.Seconds, document => Attempt(() => Store(document), onLoadFinished), onLoadError);

        // What follows a step runs outside the try, so that its own faults are not blamed on the service.
        void Attempt<T>(Func<T> step, Action<T> next)
        {
            T outcome;
            try
            {
                outcome = step();
            }
            catch (Exception error)
                when (error is InvalidDataException or FormatException or IOException or UnauthorizedAccessException)
            {
                // A reader's message quotes the answer, in which a server may have echoed the key.
                var reason = error is InvalidDataException or FormatException ? "The answer is of no use." : error.Message;
                Log.Error($"The translations could not be loaded. {reason}");
                onLoadError(TamrelBackend.Error.MaintenanceError);
                return;
            }

            next(outcome);
        }
    }

    /// <summary>The newest version, active or not, and the Unix time of its last change.</summary>
    private (GameVersion Version, double Seconds) NewestIn(string list)
    {
        var entries = Serializer.Deserialize<List<Localizer.TranslationVersion?>>(list);
        var newest = entries.MaxBy(VersionOf, new GameVersion.Comparer());
        var version = VersionOf(newest);
        Log.Info($"Newest Localization Version {version}");
        return (version, UnixSecondsOf(newest?.TimeStamp?.Date ?? ""));

        static GameVersion VersionOf(Localizer.TranslationVersion? entry) => GameVersion.FromString(entry?.Version ?? "");
    }

    /// <summary>A date that names no zone is in the player's.</summary>
    private double UnixSecondsOf(string date)
    {
        var moment = DateTime.Parse(date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        var offset = moment.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Scene.Platform.Clock.LocalTimeZone.GetUtcOffset(moment);
        return (moment - DateTime.UnixEpoch - offset).TotalSeconds;
    }

    private string Store(string document)
    {
        // Checked before the file is touched, so that a refused download leaves the last good one in place.
        var texts = TranslationCheck.Usable(
            Serializer.Deserialize<Localizer.LanguageData>(document),
            BundledTexts.Read(Scene.Platform.ContentFolder),
            BundledTexts.Language,
            Log);

        Repository.Clear();
        Repository.Add(texts);
        Repository.Save();
        Repository.Load();
        return document;
    }
}
