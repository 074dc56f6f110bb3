namespace KOB;

/// <summary>
/// Holds a loaded save to the configuration that it is played with, value by value. A value that lies out of range is
/// brought into it; a record that names what the configuration lacks is set aside, so that the rest of the save plays.
/// Each kind of value is warned of once, however many records it mends.
/// </summary>
/// <remarks>Runs where the save and a configuration first meet, and again whenever a new configuration arrives.</remarks>
public sealed partial class SaveCheck
{
    private readonly SaveData save;
    private readonly ConfigData config;
    private readonly Log log;
    private readonly HashSet<string> warned = [];

    // The records set aside, by id, so that the rooms and the heroes that name them forget them too.
    private readonly HashSet<string> setAside = [];

    private SaveCheck(SaveData save, ConfigData config, Log log) => (this.save, this.config, this.log) = (save, config, log);

    /// <summary>How many values were brought into range or records set aside.</summary>
    public int Mends { get; private set; }

    /// <summary>Mends what can be mended in place.</summary>
    /// <exception cref="InvalidDataException">The save as a whole cannot be played with this configuration.</exception>
    public static int Run(SaveData save, ConfigData config, Log log)
    {
        var check = new SaveCheck(save, config, log);
        check.CheckDungeon();
        check.CheckMinions();
        check.CheckInvaders();
        check.CheckPossessions();
        check.CheckProgress();
        check.ForgetSetAside();
        return check.Mends;
    }

    private static InvalidDataException Unplayable(string why) => new($"The save cannot be played: {why}.");

    private static HashSet<string> Ids<TConfig>(IEnumerable<TConfig> configs) where TConfig : Config =>
        [.. configs.Select(config => config.ID)];

    /// <summary>The value, brought into [<paramref name="min"/>, <paramref name="max"/>].</summary>
    private int InRange(int value, int min, int max, string what)
    {
        var mended = Math.Clamp(value, min, Math.Max(min, max));
        if (mended != value)
        {
            Mended(what, $"{what} of {value} was brought to {mended}");
        }

        return mended;
    }

    /// <summary>Sets aside the records whose kind the configuration lacks, and those that <paramref name="isUsable"/> refuses.</summary>
    private void KeepKnown<T>(List<T> records, Func<T, string> kindOf, IReadOnlySet<string> known, string what, Func<T, bool>? isUsable = null)
    {
        records.RemoveAll(record =>
        {
            if (record is null)
            {
                return false;
            }

            var kind = kindOf(record);
            if (!known.Contains(kind))
            {
                SetAside(record, $"unknown {what}", $"{what} names \"{kind}\", which the configuration does not have");
                return true;
            }

            if (isUsable?.Invoke(record) == false)
            {
                SetAside(record, $"unusable {what}", $"{what} \"{kind}\" cannot be used where it is");
                return true;
            }

            return false;
        });
    }

    /// <inheritdoc cref="KeepKnown{T}(List{T}, Func{T, string}, IReadOnlySet{string}, string, Func{T, bool}?)"/>
    private void KeepKnown(List<string> ids, IReadOnlySet<string> known, string what) => KeepKnown(ids, id => id, known, what);

    /// <summary>Sets aside every record but the first of each id.</summary>
    private void KeepFirstOfEach<T>(List<T> records, Func<T, string> idOf, string what)
    {
        var seen = new HashSet<string>();
        records.RemoveAll(record => record is not null && !seen.Add(idOf(record))
            && SetAside(record, $"twice {what}", $"{what} \"{idOf(record)}\" is there twice"));
    }

    private bool SetAside<T>(T record, string kind, string why)
    {
        if (record is Data data)
        {
            setAside.Add(data.ID);
        }

        Mended(kind, $"{why}; it is set aside");
        return true;
    }

    /// <param name="kind">What kind of value it was: the log hears of the first of each kind.</param>
    private void Mended(string kind, string what)
    {
        Mends++;
        if (warned.Add(kind))
        {
            log.Warning($"Save: {what}.");
        }
    }
}
