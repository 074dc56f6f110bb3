using System.Globalization;
using KOB.Http;

namespace KOB.Tamrel;

/// <summary>The client of the content service. Each request ends in one of its two callbacks, in a later frame.</summary>
public sealed class TamrelBackend(TamrelConfig tamrelConfig, ContentServer configServer, ContentServer translationServer)
    : Component
{
    /// <summary>
    /// Takes the key's place in the logged address, because the path of a GET carries the real API
    /// key.
    /// </summary>
    private const string KeyMask = "***";

    public enum Error
    {
        /// <summary>The server answered with an error status.</summary>
        HTTPError,

        /// <summary>No answer came.</summary>
        NetworkError,

        /// <summary>The server answered, but with nothing that the game can use. Only the loaders report this.</summary>
        MaintenanceError,
    }

    /// <summary>Seconds.</summary>
    public double TimeOut { get; init; } = 20;

    /// <summary>Whether there is a store page that a browser can show.</summary>
    public bool CanOpenMarket => WebLinks.TryParse(tamrelConfig.MarketUrl, out _);

    /// <summary>An object with the client, its serializer, and the stand-in for any server that is not set.</summary>
    public static TamrelBackend Create(TamrelConfig settings)
    {
        var standIn = new ContentStandIn();
        var configServer = ContentServer.At(settings.ConfigUrl, standIn.ConfigServer);
        var translationServer = ContentServer.At(settings.TranslationUrl, standIn.TranslationServer);
        return Node(new TamrelBackend(settings, configServer, translationServer)).With(standIn, new JsonSerializer());
    }

    public void SetConfig(string version, string data, Action<string> result, Action<Error> error)
    {
        // The key travels in a header here and not in the path, so the address can be logged
        // unmasked.
        var request = new HttpRequest(HttpMethod.Post, configServer.Address + "/api/project/config/import/json")
        {
            Headers = { ["apikey"] = tamrelConfig.ApiKey },
            Form = { ["configName"] = "Config", ["data"] = data, ["versionNumber"] = version },
        };
        Send(configServer, request, shownUrl: request.Url, result, error);
    }

    public void GetConfig(string version, Action<string> result, Action<Error> error) =>
        Get(configServer, key => $"/api/project/{key}/config/Config/{version}", result, error);

    public void GetVersionInfo(string version, Action<string> result, Action<Error> error) =>
        Get(configServer, key => $"/api/project/get/{key}/config/{version}/meta", result, error);

    public void GetVersionInfoList(Action<string> result, Action<Error> error) =>
        Get(configServer, key => $"/api/project/{key}/versions", result, error);

    public void GetTranslation(string version, double lastModifiedSeconds, Action<string> result, Action<Error> error)
    {
        // The invariant culture keeps the decimal point a point on every machine. Version "1.2.0"
        // and 1700000000.5 end the path with "1.2.0$1700000000.5"; a time of 0 gives "1.2.0$0".
        var seconds = lastModifiedSeconds.ToString("0.######", CultureInfo.InvariantCulture);
        Get(translationServer, key => $"/api/project/all/{key}/{version}${seconds}", result, error);
    }

    public void GetTranslationVersions(Action<string> result, Action<Error> error) =>
        Get(translationServer, key => $"/api/project/{key}/versions", result, error);

    public void OpenMarket() => Scene.Platform.OpenLink(tamrelConfig.MarketUrl);

    /// <summary>
    /// Calls pathWith twice, once with the escaped key for the request and once with the mask for
    /// the log, so it must do nothing but build text. Escaping keeps the key one path segment:
    /// "a/b" becomes "a%2Fb".
    /// </summary>
    private void Get(ContentServer server, Func<string, string> pathWith, Action<string> result, Action<Error> error)
    {
        var request = HttpRequest.Get(server.Address + pathWith(Uri.EscapeDataString(tamrelConfig.ApiKey)));
        Send(server, request, shownUrl: server.Address + pathWith(KeyMask), result, error);
    }

    private void Send(ContentServer server, HttpRequest request, string shownUrl, Action<string> result, Action<Error> error)
    {
        Log.Info($"[{request.Method}] => {shownUrl}");
        StartRoutine(server.Transport.Send(request with { TimeOut = TimeOut }, answer =>
        {
            if (answer.IsSuccess)
            {
                Log.Info($"request.isDone {answer.Body.Length} bytes");
                result(answer.Text);
            }
            else
            {
                Log.Error($"request.isHttpError {answer.Error}");
                // Status 0, as after a timeout, becomes NetworkError; a 404 or an unfollowed
                // redirect becomes HTTPError.
                error(answer.IsNetworkError ? Error.NetworkError : Error.HTTPError);
            }
        }));
    }
}
