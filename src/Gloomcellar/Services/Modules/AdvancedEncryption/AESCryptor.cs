using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tamrel.Modules.AdvancedEncryption;

/// <summary>
/// AES-256 in CBC mode with PKCS #7 padding. Key and initialisation vector are derived from the key material with PBKDF2
/// (HMAC-SHA1, 1000 rounds) and a fixed salt. That salt, the derivation and the random prefix of a text are the format of
/// what has been encrypted: change any of them and nothing written before can be read.
/// </summary>
public sealed class AESCryptor : ICryptor
{
    private const int Rounds = 1000;
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;

    private static readonly byte[] salt = [0x3a, 0x91, 0x5c, 0x07, 0xe2, 0x48, 0xbd, 0x16];

    public static int GetSaltLength() => salt.Length;

    /// <summary>As many bytes as the salt has, from a cryptographically secure source.</summary>
    public static byte[] GetRandomBytes() => RandomNumberGenerator.GetBytes(GetSaltLength());

    /// <exception cref="CryptographicException">The password, or the data, is not the one that they were encrypted with.</exception>
    public byte[] Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes)
    {
        var (aes, iv) = CipherOf(passwordBytes);
        using (aes)
        {
            return aes.DecryptCbc(bytesToBeDecrypted, iv, PaddingMode.PKCS7);
        }
    }

    public byte[] Encrypt(byte[] bytesToBeEncrypted, byte[] passwordBytes)
    {
        var (aes, iv) = CipherOf(passwordBytes);
        using (aes)
        {
            return aes.EncryptCbc(bytesToBeEncrypted, iv, PaddingMode.PKCS7);
        }
    }

    /// <summary>Reads what <see cref="EncryptString"/> wrote.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public string DecryptString(string text, string password, bool decompressText)
    {
        var plain = Decrypt(Convert.FromBase64String(text), KeyMaterialOf(password));
        var data = plain.AsSpan(Math.Min(GetSaltLength(), plain.Length)).ToArray();
        return Encoding.UTF8.GetString(decompressText ? Compressor.Decompress(data) : data);
    }

    /// <summary>
    /// Base64 of the text's UTF-8 bytes, compressed when asked, behind random bytes, so that the same text never reads
    /// the same twice.
    /// </summary>
    public string EncryptString(string text, string password, bool compressText)
    {
        var material = KeyMaterialOf(password);
        var data = Encoding.UTF8.GetBytes(text);
        return Convert.ToBase64String(Encrypt([.. GetRandomBytes(), .. compressText ? Compressor.Compress(data) : data], material));
    }

    /// <summary>The file's bytes, encrypted; the file stays as it is.</summary>
    public byte[] EncryptFile(string filePath, string password) => Encrypt(File.ReadAllBytes(filePath), KeyMaterialOf(password));

    /// <summary>The file's bytes, decrypted; the file stays as it is.</summary>
    public byte[] DecryptFile(string filePath, string password) => Decrypt(File.ReadAllBytes(filePath), KeyMaterialOf(password));

    /// <summary>Texts and files are keyed by the password's SHA-256 digest; raw bytes by the bytes themselves.</summary>
    private static byte[] KeyMaterialOf(string password) => SHA256.HashData(Encoding.UTF8.GetBytes(Refused(password)));

    [SuppressMessage("Security", "CA5379", Justification = "The derivation is the format of what was encrypted.")]
    [SuppressMessage("Security", "CA5387", Justification = "The derivation is the format of what was encrypted.")]
    private static (Aes Cipher, byte[] Iv) CipherOf(byte[] passwordBytes)
    {
        if (passwordBytes.Length == 0)
        {
            throw new ArgumentException("An empty password protects nothing.", nameof(passwordBytes));
        }

        var derived = Rfc2898DeriveBytes.Pbkdf2(passwordBytes, salt, Rounds, HashAlgorithmName.SHA1, KeyBytes + BlockBytes);
        var aes = Aes.Create();
        aes.Key = derived[..KeyBytes];
        return (aes, derived[KeyBytes..]);
    }

    private static string Refused(string password) =>
        string.IsNullOrEmpty(password) ? throw new ArgumentException("An empty password protects nothing.", nameof(password)) : password;
}
