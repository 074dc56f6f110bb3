/*
 * Turns the settings file into a GameSettings in stages, each relying on the one before: parse to
 * a JSON tree, check the tree against the settings types, convert it, then judge the result as a
 * whole. The check walks the same contracts that the conversion uses, so both agree on names. The
 * first problem ends the load with a StartupException.
 */
using KOB.Scenes;
using KOB.Time;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Gloomcellar.Desktop;

/// <summary>
/// Reads the optional settings file, strictly: a slip of the pen must not pass for a default. Values may be secret, so no
/// message quotes one, nor passes on what the JSON reader says.
/// </summary>
internal sealed class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Replace makes a list in the file take the place of a default one; Json.NET would otherwise
    /// append to it.
    /// </summary>
    private readonly JsonSerializer serializer = new() { ObjectCreationHandling = ObjectCreationHandling.Replace };
    private readonly string path;

    private SettingsFile(string path) => this.path = path;

    /// <returns>The defaults when there is no such file.</returns>
    /// <exception cref="StartupException">The file cannot be read, or holds an unknown key or a bad value.</exception>
    public static GameSettings Load(string path) => Path.Exists(path) ? new SettingsFile(path).Load() : new GameSettings();

    private GameSettings Load()
    {
        // Check must precede ToObject, which would skip unknown keys and convert some mismatched
        // values without a word.
        var root = Parse();
        Check(root, typeof(GameSettings));
        // Picks the items of lists within a list, such as timeServers[0][1]; without the key there
        // is nothing to pick.
        foreach (var server in root.SelectTokens("timeServers[*][*]"))
        {
            Expect(server, NtpClient.TryParseServer(server.ToString(), out _), "a host name or address, with or without a port");
        }

        var settings = root.ToObject<GameSettings>(serializer)!;
        return settings.TamrelConfig.FindFault() is { } problem ? throw Fault(problem) : settings;
    }

    private JObject Parse()
    {
        try
        {
            // Without DateParseHandling.None, a text that looks like a date would become a date
            // and fail the check for texts.
            using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
            var root = JObject.Load(reader, new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });
            // JObject.Load stops at the closing brace, so only reading on finds stray text after
            // it.
            while (reader.Read())
            {
                // The reader itself objects to anything but comments after the closing brace.
            }

            return root;
        }
        catch (JsonReaderException error)
        {
            throw Fault($"line {Math.Max(1, error.LineNumber)} is not valid JSON, or repeats a key.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder of the file's name also ends here: it passes Path.Exists, but cannot be
            // opened as a file.
            throw Fault($"it cannot be read. {error.Message}");
        }
    }

    /// <summary>
    /// Recurses through objects and lists down to plain values. A JSON null fits no kind and is
    /// refused.
    /// </summary>
    private void Check(JToken value, Type type)
    {
        switch (serializer.ContractResolver.ResolveContract(type))
        {
            case JsonObjectContract record:
                Expect(value, value is JObject, "an object in braces");
                CheckMembers((JObject)value, record);
                break;
            case JsonArrayContract list:
                Expect(value, value is JArray, "a list in brackets");
                foreach (var item in value)
                {
                    Check(item, list.CollectionItemType!);
                }

                break;
            default:
                CheckPlain(value, type);
                break;
        }
    }

    private void CheckMembers(JObject members, JsonObjectContract record)
    {
        foreach (var member in members.Properties())
        {
            // Names must match exactly, case included, though Json.NET itself would accept another
            // case. Keys left out go unnoticed and keep their defaults.
            var setting = record.Properties.FirstOrDefault(known => !known.Ignored && known.PropertyName == member.Name)
                ?? throw Fault($"\"{member.Path}\" is not a setting.");
            Check(member.Value, setting.PropertyType!);
            if (member.Name.EndsWith("Url", StringComparison.Ordinal) && member.Value.ToString() is not "" and var link)
            {
                Expect(member.Value, WebLinks.TryParse(link, out _), "an http or https address");
            }
        }
    }

    /// <summary>
    /// The reader yields whole numbers as long where they fit: 3000000000 passes for Int64 but not
    /// for Int32, and 1.0 passes for neither. A setting of another type needs its own arm here.
    /// </summary>
    private void CheckPlain(JToken token, Type type)
    {
        var value = (token as JValue)?.Value;
        var (fits, kind) = Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => (value is bool, "true or false"),
            TypeCode.String => (value is string, "a text in quotes"),
            TypeCode.Int32 => (value is long and >= int.MinValue and <= int.MaxValue, "a whole number that fits 32 bits"),
            TypeCode.Int64 => (value is long, "a whole number that fits 64 bits"),
            _ => throw new NotSupportedException($"There is no check for settings of the type {type}."),
        };
        Expect(token, fits, kind);
    }

    private void Expect(JToken value, bool isMet, string kind)
    {
        if (!isMet)
        {
            throw Fault($"\"{value.Path}\" must be {kind}.");
        }
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so that it can stand in a throw expression.
    /// </summary>
    private StartupException Fault(string problem) => new($"{path}: {problem}");
}
