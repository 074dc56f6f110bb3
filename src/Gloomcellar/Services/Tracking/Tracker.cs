using System.Globalization;
using KOB.Tamrel;

namespace KOB.Tracking;

/// <summary>
/// Starts the attribution client as it wakes and sends it what <see cref="Tracking"/> hands over, each with the player's and
/// the game's ids. It talks to the scene's <see cref="IAttributionClient"/>, or else to the <see cref="LoggedAttribution"/>.
/// </summary>
public sealed class Tracker : Component
{
    public const string PARAMETER_USERID = "userID";
    public const string PARAMETER_PUREGAMEID = "puregameID";

    // The secret's id and then its four numbers.
    private const int SecretLength = 5;

    private IAttributionClient? client;

    public TamrelConfig Config { get; init; } = new();

    public AttributionLogLevel LogLevel { get; init; } = AttributionLogLevel.Info;

    public AttributionEnvironment Environment { get; init; } = AttributionEnvironment.Production;

    /// <summary>False when the settings could not start the client; then nothing is sent.</summary>
    public bool IsStarted { get; private set; }

    public IAttributionClient Client => client ??= Scene.Find<IAttributionClient>() ?? new LoggedAttribution(Log);

    /// <summary>Sends the item's event with the player's and the game's ids added.</summary>
    public void Track(ITrackable item)
    {
        if (!IsStarted)
        {
            return;
        }

        var attributionEvent = item.Event;
        attributionEvent.AddCallbackParameter(PARAMETER_USERID, UserID);
        attributionEvent.AddCallbackParameter(PARAMETER_PUREGAMEID, GameID);
        Client.TrackEvent(attributionEvent);
    }

    private string UserID => Config.UserID.ToString(CultureInfo.InvariantCulture);

    private string GameID => Config.GameID.ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        var settings = new AttributionSettings(Config.AdjustAppToken, Environment, allowSuppressLogLevel: true);

        // Without a token there is no account to sign for, and the stand-in needs no secret.
        var secret = Config.AdjustAppSecret;
        if (secret.Count >= SecretLength)
        {
            settings.SetAppSecret(secret[0], secret[1], secret[2], secret[3], secret[4]);
        }
        else if (Config.AdjustAppToken.Length > 0)
        {
            Log.Error("The attribution client is not started: its secret needs an id and four numbers.");
            return;
        }

        settings.LogLevel = LogLevel;
        settings.LogDelegate = message => Log.Info(message);
        settings.AddSessionCallbackParameter(PARAMETER_USERID, UserID);
        settings.AddSessionCallbackParameter(PARAMETER_PUREGAMEID, GameID);
        Client.Start(settings);
        IsStarted = true;
        Log.Info("[SUCCESS] Adjust was initialized");
    }
}
