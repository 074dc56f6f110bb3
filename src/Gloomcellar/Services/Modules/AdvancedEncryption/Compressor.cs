using System.IO.Compression;

namespace Tamrel.Modules.AdvancedEncryption;

/// <summary>Gzip in memory; its check sum makes damaged data fail rather than come back changed.</summary>
public static class Compressor
{
    private const int ChunkBytes = 4096;

    public static byte[] Compress(byte[] data)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(data);
        }

        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not gzip.</exception>
    public static byte[] Decompress(byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int read; (read = gzip.Read(chunk)) > 0;)
        {
            unpacked.Write(chunk, 0, read);
        }

        return unpacked.ToArray();
    }
}
