using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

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
        var header = RandomNumberGenerator.GetBytes(HeaderLength);
        var blocks = Cipher(header, passPhrase, encrypts: true).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. header, .. blocks]);
    }

    public override string Decrypt(string cipherText, string passPhrase)
    {
        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            if (bytes.Length <= HeaderLength)
            {
                throw new InvalidDataException("The encrypted text is cut short.");
            }

            var cipher = Cipher(bytes[..HeaderLength], passPhrase, encrypts: false);
            return StrictUtf8.GetString(cipher.DoFinal(bytes, HeaderLength, bytes.Length - HeaderLength));
        }
        catch (Exception error) when (error is FormatException or CryptoException or DecoderFallbackException)
        {
            throw new InvalidDataException("The encrypted text is damaged, or was written under another name.", error);
        }
    }

    private static PaddedBufferedBlockCipher Cipher(byte[] header, string passPhrase, bool encrypts)
    {
        using var keys = new Rfc2898DeriveBytesDisposable(passPhrase, salt: header[..BlockLength], DerivationIterations);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(encrypts, new ParametersWithIV(new KeyParameter(keys.GetBytes(BlockLength)), iv: header[BlockLength..]));
        return cipher;
    }
}
