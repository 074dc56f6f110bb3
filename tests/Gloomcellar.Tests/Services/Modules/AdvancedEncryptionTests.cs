/*
 * Pins the byte format of the encryption module by comparing its output with ciphertext and gzip
 * made directly through the platform's classes. Reference and ReferenceDecrypt take their key and
 * vector from Derived, which runs PBKDF2 over the material they are given and the fixed salt. That
 * material is the password's UTF-8 bytes for raw byte arrays, but its SHA-256 digest for texts and
 * files, and the two forms cannot read each other. xUnit builds a new instance for each test case,
 * so no test sees another's module or folder, and Dispose removes the folder with whatever was
 * written there.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Tamrel.Modules.AdvancedEncryption;

namespace Gloomcellar.Tests.Services.Modules;

/// <summary>
/// What the module writes, read back both by itself and by the platform's own AES, PBKDF2 and gzip, so that a change
/// of the format shows.
/// </summary>
public sealed class AdvancedEncryptionTests : IDisposable
{
    /// <summary>The format's salt: whatever was encrypted can only be read with this one.</summary>
    private static readonly byte[] Salt = [0x3a, 0x91, 0x5c, 0x07, 0xe2, 0x48, 0xbd, 0x16];

    /// <summary>
    /// The password given here is the fallback for calls that pass an empty or null one.
    /// </summary>
    private readonly AdvancedEncryptionModule module = new("own password", AdvancedEncryptionModule.Cryptors.AES);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gloomcellar-encryption-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void BytesAreAesCbcUnderAKeyAndVectorDerivedFromThePasswordAndTheFixedSalt()
    {
        // These 29 bytes pad to two AES blocks, which is why the fixed ciphertext below has 64 hex
        // digits.
        var data = "The treasury holds 1200 gold."u8.ToArray();

        var encrypted = module.Encrypt(data, "warden");

        // Raw bytes carry no random prefix, so the same data and password give the same ciphertext
        // each time and can be compared whole.
        Assert.Equal(Reference(data, Encoding.UTF8.GetBytes("warden")), encrypted);

        // Worked out apart, with another PBKDF2 and another AES.
        Assert.Equal("B8B0EA6D1F6C38AE23BCA609ED0F748D74D8D2BD12D5A3DE7FCBB21FFFB2F975", Convert.ToHexString(encrypted));
        Assert.Equal(data, module.Decrypt(encrypted, "warden"));
        Assert.Equal(8, AESCryptor.GetSaltLength());
    }

    [Theory]
    [InlineData("A warden's ledger.", false)]
    [InlineData("A warden's ledger.", true)]
    [InlineData("Ünterkeller — 地下室 🕯️", true)]
    public void ATextReadsBackAndIsBase64OfARandomPrefixAndTheTextUnderThePasswordsDigest(string text, bool compress)
    {
        var encrypted = module.EncryptString(text, "warden", compress);

        Assert.Equal(text, module.DecryptString(encrypted, "warden", compress));
        // Texts go through PBKDF2 with the 32-byte digest of the password, not with its characters
        // as raw bytes do.
        var material = SHA256.HashData(Encoding.UTF8.GetBytes("warden"));
        var plain = ReferenceDecrypt(Convert.FromBase64String(encrypted), material);
        // Dropping the prefix leaves the UTF-8 text or its gzip, so compression has to come before
        // the prefix is added and the whole is encrypted.
        var body = plain[AESCryptor.GetSaltLength()..];
        Assert.Equal(text, Encoding.UTF8.GetString(compress ? Gunzip(body) : body));

        // Key and vector are the same in both calls. Only the random prefix differs, and CBC
        // chaining carries that difference from the first block into the later ones.
        var second = module.EncryptString(text, "warden", compress);
        Assert.NotEqual(encrypted, second);
        Assert.Equal(text, module.DecryptString(second, "warden", compress));
    }

    [Fact]
    public void AnEmptyPasswordStandsForTheModulesOwnAndAnEmptyTextStaysEmpty()
    {
        var encrypted = module.EncryptString("Gold: 40", "", compressText: false);

        // Naming the module's own password outright must read what the fallback wrote.
        Assert.Equal("Gold: 40", module.DecryptString(encrypted, "own password", decompressText: false));
        // Null counts as empty here. The results can be compared directly because the byte form
        // has nothing random in it.
        Assert.Equal(module.Encrypt([1, 2, 3], "own password"), module.Encrypt([1, 2, 3], null!));
        Assert.Equal("", module.EncryptString("", "warden", compressText: true));
        Assert.Equal("", module.DecryptString("", "warden", decompressText: true));
    }

    [Fact]
    public void WithNoPasswordAtAllNothingIsEncryptedOrDecrypted()
    {
        var bare = new AdvancedEncryptionModule("", AdvancedEncryptionModule.Cryptors.AES);
        var file = Path.Combine(folder.FullName, "ledger");
        // The file has to exist, so that the refusal below comes from the password and not from a
        // missing file.
        File.WriteAllBytes(file, [1, 2, 3]);
        var cryptor = new AESCryptor();

        Assert.Throws<ArgumentException>(() => bare.Encrypt([1, 2, 3], ""));
        // Sixteen bytes are one whole AES block, so the length gives no reason of its own to fail.
        Assert.Throws<ArgumentException>(() => bare.Decrypt(new byte[16], null!));
        Assert.Throws<ArgumentException>(() => bare.EncryptString("text", "", compressText: false));
        // The word is also valid Base64 (four characters, three bytes), so decoding it would not
        // be what fails.
        Assert.Throws<ArgumentException>(() => bare.DecryptString("text", "", decompressText: false));
        Assert.Throws<ArgumentException>(() => bare.EncryptFile(file, ""));
        Assert.Throws<ArgumentException>(() => bare.DecryptFile(file, ""));
        Assert.Throws<ArgumentException>(() => new AdvancedEncryptionModule(null!, AdvancedEncryptionModule.Cryptors.AES).Encrypt([1], ""));
        // An empty text is answered before the password is looked at, so it does not throw even
        // here.
        Assert.Equal("", bare.EncryptString("", "", compressText: false));
        Assert.Throws<ArgumentException>(() => cryptor.Encrypt([1, 2, 3], []));
        Assert.Throws<ArgumentException>(() => cryptor.EncryptString("text", "", compressText: false));

        // The password is read at each call, so setting it after construction is enough.
        bare.Password = "late";
        Assert.Equal([1, 2, 3], bare.Decrypt(bare.Encrypt([1, 2, 3], ""), "late"));
    }

    [Fact]
    public void AFileIsEncryptedUnderThePasswordsDigestAndStaysAsItWas()
    {
        var file = Path.Combine(folder.FullName, "ledger");
        File.WriteAllText(file, "Souls: 12");
        var encryptedFile = Path.Combine(folder.FullName, "ledger.locked");

        // EncryptFile returns the ciphertext and leaves the source alone; storing the result is up
        // to the caller.
        File.WriteAllBytes(encryptedFile, module.EncryptFile(file, "warden"));

        Assert.Equal("Souls: 12", File.ReadAllText(file));
        Assert.Equal(Reference(File.ReadAllBytes(file), SHA256.HashData("warden"u8)), File.ReadAllBytes(encryptedFile));
        Assert.Equal("Souls: 12"u8.ToArray(), module.DecryptFile(encryptedFile, "warden"));
        // Decrypt derives its key from the password's raw bytes, so it cannot open what
        // EncryptFile keyed with the digest. The ciphertext is fixed, so this padding failure
        // repeats in every run.
        Assert.ThrowsAny<CryptographicException>(() => module.Decrypt(File.ReadAllBytes(encryptedFile), "warden"));
    }

    [Fact]
    public void AWrongPasswordOrDamagedDataNeverGivesBackTheText()
    {
        // Raw bytes are keyed and salted the same way each time, so this ciphertext is fixed, and its padding fails.
        var sealedBytes = module.Encrypt("Diamonds: 7"u8.ToArray(), "warden");
        Assert.ThrowsAny<CryptographicException>(() => module.Decrypt(sealedBytes, "wardem"));

        // A text starts with random bytes. With no check of its own in the format, a wrong key passes the padding about
        // once in 256 tries; what comes out then is never the text.
        var encrypted = module.EncryptString("Diamonds: 7", "warden", compressText: true);
        var damaged = Convert.FromBase64String(encrypted);
        // One flipped bit in the last block garbles that whole block once decrypted, and with it
        // the padding.
        damaged[^1] ^= 0x40;
        Assert.NotEqual("Diamonds: 7", Attempt(() => module.DecryptString(encrypted, "wardem", decompressText: true)));
        Assert.NotEqual("Diamonds: 7", Attempt(() => module.DecryptString(Convert.ToBase64String(damaged), "warden", decompressText: true)));

        // The exclamation mark is outside the Base64 alphabet, so this fails in decoding, before
        // any key is used.
        Assert.Throws<FormatException>(() => module.DecryptString("not base64!", "warden", decompressText: true));
        Assert.Throws<FileNotFoundException>(() => module.EncryptFile(Path.Combine(folder.FullName, "gone"), "warden"));
    }

    /// <summary>
    /// Gives null for a failed decryption or a broken gzip stream, the two ways in which a wrong
    /// key can show. Any other exception goes on to fail the test.
    /// </summary>
    private static string? Attempt(Func<string> decrypt)
    {
        try
        {
            return decrypt();
        }
        catch (Exception error) when (error is CryptographicException or InvalidDataException)
        {
            return null;
        }
    }

    [Fact]
    public void TheCompressorReadsBackWhatItWroteInChunksAndWritesGzip()
    {
        // The bytes cycle through 0 to 6, so real compression lands far below the limit of 2,000
        // bytes, while data merely stored would not.
        var data = Enumerable.Range(0, 20_000).Select(i => (byte)(i % 7)).ToArray();

        var packed = Compressor.Compress(data);

        Assert.True(packed.Length < data.Length / 10);
        Assert.Equal(data, Compressor.Decompress(packed));
        // The round trip alone would also pass with a private format; the platform's reader shows
        // that it is gzip.
        Assert.Equal(data, Gunzip(packed));
    }

    /// <summary>
    /// Relies on the defaults of EncryptCbc, which pads by PKCS7.
    /// </summary>
    private static byte[] Reference(byte[] data, byte[] material)
    {
        var (key, iv) = Derived(material);
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(data, iv);
    }

    private static byte[] ReferenceDecrypt(byte[] data, byte[] material)
    {
        var (key, iv) = Derived(material);
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(data, iv);
    }

    /// <summary>
    /// One PBKDF2 run yields 48 bytes: the first 32 are the AES-256 key and the last 16 the vector.
    /// Salt, iteration count, hash and this order all belong to the format, and changing one makes
    /// existing data unreadable.
    /// </summary>
    private static (byte[] Key, byte[] Iv) Derived(byte[] material)
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(material, Salt, 1000, HashAlgorithmName.SHA1, 48);
        return (derived[..32], derived[32..]);
    }

    private static byte[] Gunzip(byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return plain.ToArray();
    }
}
