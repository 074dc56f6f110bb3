using System.Security.Cryptography;
using System.Text;

namespace KOB;

/// <summary>Rijndael with 256-bit blocks in CBC mode. The text is the Base64 of salt, initialisation vector and blocks.</summary>
public sealed class RFCEncryption : Encryption
{
    /// <summary>In bits; also the size of a block, of the salt and of the initialisation vector.</summary>
    public const int Keysize = 256;

    public const int DerivationIterations = 1000;

    private const int BlockLength = Keysize / 8;
    private const int HeaderLength = 2 * BlockLength;

    // A damaged block decrypts to noise, which is hardly ever valid UTF-8: refusing it is the format's only checksum.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public override string Encrypt(string plainText, string passPhrase)
    {
        // Encoded straight into place: a large save would otherwise stand in memory as its bytes twice over.
        var length = Encoding.UTF8.GetByteCount(plainText);
        var padding = BlockLength - length % BlockLength;
        var bytes = new byte[HeaderLength + length + padding];
        RandomNumberGenerator.Fill(bytes.AsSpan(0, HeaderLength));
        Encoding.UTF8.GetBytes(plainText, bytes.AsSpan(HeaderLength, length));
        bytes.AsSpan(HeaderLength + length).Fill((byte)padding);

        var cipher = CipherOf(bytes, passPhrase);
        var chain = bytes.AsSpan(BlockLength, BlockLength);
        for (var offset = HeaderLength; offset < bytes.Length; offset += BlockLength)
        {
            var block = bytes.AsSpan(offset, BlockLength);
            Xor(block, chain);
            cipher.EncryptBlock(block, block);
            chain = block;
        }

        return Convert.ToBase64String(bytes);
    }

    public override string Decrypt(string cipherText, string passPhrase)
    {
        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            if (bytes.Length <= HeaderLength || bytes.Length % BlockLength != 0)
            {
                throw new InvalidDataException("The encrypted text is cut short.");
            }

            // From the back, so that each block is still there to undo the chaining of the one after it.
            var cipher = CipherOf(bytes, passPhrase);
            Span<byte> block = stackalloc byte[BlockLength];
            for (var offset = bytes.Length - BlockLength; offset >= HeaderLength; offset -= BlockLength)
            {
                var stored = bytes.AsSpan(offset, BlockLength);
                cipher.DecryptBlock(stored, block);
                Xor(block, bytes.AsSpan(offset - BlockLength, BlockLength));
                block.CopyTo(stored);
            }

            var padding = bytes[^1];
            if (padding is 0 or > BlockLength || bytes.AsSpan(bytes.Length - padding).ContainsAnyExcept(padding))
            {
                throw new InvalidDataException("The encrypted text is damaged, or was written under another name.");
            }

            return StrictUtf8.GetString(bytes, HeaderLength, bytes.Length - HeaderLength - padding);
        }
        catch (Exception error) when (error is FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException("The encrypted text is damaged, or was written under another name.", error);
        }
    }

    // The salt is the header's first block, and the initialisation vector its second.
    private static Rijndael256 CipherOf(byte[] header, string passPhrase)
    {
        using var keys = new Rfc2898DeriveBytesDisposable(passPhrase, salt: header[..BlockLength], DerivationIterations);
        return new Rijndael256(keys.GetBytes(BlockLength));
    }

    private static void Xor(Span<byte> block, ReadOnlySpan<byte> with)
    {
        for (var i = 0; i < block.Length; i++)
        {
            block[i] ^= with[i];
        }
    }
}
