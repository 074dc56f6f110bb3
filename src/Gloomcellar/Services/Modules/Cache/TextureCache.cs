/*
 * Turns image bytes into textures and textures back into bytes, which go to the inherited
 * AddToCache overload. DownloadAndCache advances only as its caller steps the enumerator: it
 * sends, decodes, caches, then raises the event. A failed request or undecodable body is logged
 * and ends the run without an event.
 */
using KOB.Http;

namespace Tamrel.Cache;

/// <summary>Pictures from the web, kept as PNG, or as JPEG where the address ends in "jpg" and the picture is opaque.</summary>
public class TextureCache : AbstractCache<Texture>
{
    public override event Action<string, Texture>? EventFileDownloaded;

    public override string PathToCache() =>
        Path.Combine(DataFolder, "Cache", "Textures", CacheName) + Path.DirectorySeparatorChar;

    public override void AddToCache(string url, Texture instance, string expireDate)
    {
        // Case-sensitive, on the last three characters: "a/b.jpg" gives "jpg", but "a/b.jpeg"
        // gives "peg" and is stored as PNG.
        var extension = url.Length > 4 ? url[^3..] : "";
        var asJpeg = extension == "jpg" && instance.Format is TextureFormat.ARGB32 or TextureFormat.RGB24;
        AddToCache(url, asJpeg ? instance.EncodeToJpg() : instance.EncodeToPng(), expireDate);
    }

    public override IEnumerator<Wait> DownloadAndCache(string url, string expireDate)
    {
        // Stays null if the request ends without calling back, which counts as a failure below.
        HttpAnswer? answer = null;
        using (var sending = Transport.Send(HttpRequest.Get(url), received => answer = received))
        {
            // Stepped by hand to hand each wait on to the caller.
            while (sending.MoveNext())
            {
                yield return sending.Current;
            }
        }

        if (answer is not { IsSuccess: true })
        {
            Log.Error("[Cache] - " + (answer?.Error ?? "The download was given up."));
            yield break;
        }

        var texture = new Texture(2, 2, TextureFormat.ARGB32);
        if (!texture.LoadImage(answer.Body))
        {
            Log.Error($"[Cache] - The {answer.Body.Length} bytes downloaded are neither PNG nor JPEG.");
            yield break;
        }

        texture.Apply();
        // Stored first, so handlers run only if caching did not throw.
        AddToCache(url, texture, expireDate);
        EventFileDownloaded?.Invoke(url, texture);
    }

    /// <exception cref="InvalidDataException">The bytes are neither PNG nor JPEG.</exception>
    public override Texture ObjectFromBytes(byte[] bytes)
    {
        var texture = new Texture(2, 2, TextureFormat.ARGB32);
        if (!texture.LoadImage(bytes))
        {
            throw new InvalidDataException($"The {bytes.Length} bytes cached are neither PNG nor JPEG.");
        }

        texture.Apply();
        return texture;
    }
}
