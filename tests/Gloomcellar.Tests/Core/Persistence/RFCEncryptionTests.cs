/*
 * Encrypts with the game's cipher and decrypts with BouncyCastle, and the reverse, so that a
 * mistake made alike in both directions of the game's code still shows. The stored form is Base64
 * over 32 bytes of salt, 32 bytes of vector and then the blocks, and the file name serves as the
 * password for the key. Further tests check that each encryption differs and that damage is
 * reported as InvalidDataException.
 */
using System.Security.Cryptography;
using System.Text;
using KOB;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Gloomcellar.Tests.Core.Persistence;

/// <summary>The game's own cipher, checked against a reference implementation of the same chained, padded Rijndael.</summary>
public class RFCEncryptionTests
{
    private const string Name = "save.dat";

    // Around the block's 32 bytes, where the padding changes, and a text of many blocks with letters beyond ASCII.
    public static TheoryData<int> Lengths => [0, 1, 31, 32, 33, 63, 64, 65, 5000];

    [Theory]
    [MemberData(nameof(Lengths))]
    public void WhatTheGameEncryptsTheReferenceDecryptsAndTheOtherWayRound(int length)
    {
        var text = TextOf(length);

        var stored = Convert.FromBase64String(new RFCEncryption().Encrypt(text, Name));
        var header = stored[..64];

        // Padding is always added, so a full last block brings another one. 31 characters hold one
        // ü and take 32 bytes, which gives 64 + (32 / 32 + 1) * 32 = 128.
        Assert.Equal(64 + (Encoding.UTF8.GetByteCount(text) / 32 + 1) * 32, stored.Length);
        Assert.Equal(text, Encoding.UTF8.GetString(Reference(header, stored[64..], encrypts: false)));

        // Reusing the game's header gives the reference the same key and vector, so only the
        // blocks are its own work.
        var theirs = Convert.ToBase64String([.. header, .. Reference(header, Encoding.UTF8.GetBytes(text), encrypts: true)]);
        Assert.Equal(text, new RFCEncryption().Decrypt(theirs, Name));
    }

    [Fact]
    public void TwoEncryptionsOfOneTextDifferButBothReadBack()
    {
        var encryption = new RFCEncryption();

        var first = encryption.Encrypt("gold 12480", Name);
        var second = encryption.Encrypt("gold 12480", Name);

        Assert.NotEqual(first, second);
        Assert.Equal("gold 12480", encryption.Decrypt(first, Name));
        Assert.Equal("gold 12480", encryption.Decrypt(second, Name));
    }

    [Theory]
    [InlineData("a cut block")]
    [InlineData("a changed last byte")]
    [InlineData("another name")]
    [InlineData("the header alone")]
    [InlineData("no Base64")]
    public void ADamagedTextIsRefusedAsDamaged(string damage)
    {
        var encryption = new RFCEncryption();
        var bytes = Convert.FromBase64String(encryption.Encrypt(TextOf(100), Name));
        // The 100 characters take 105 bytes and fill four blocks, 192 bytes with the header.
        // Cutting 5 leaves the last block at 27, and the header alone lacks the block that even an
        // empty text has. Bad Base64 must surface as the same exception, so that callers need to
        // catch only one.
        var (text, name) = damage switch
        {
            "a cut block" => (Convert.ToBase64String(bytes[..^5]), Name),
            "a changed last byte" => (Convert.ToBase64String([.. bytes[..^1], (byte)(bytes[^1] ^ 0x5A)]), Name),
            "another name" => (Convert.ToBase64String(bytes), "config.dat"),
            "the header alone" => (Convert.ToBase64String(bytes[..64]), Name),
            _ => ("not Base64 at all!", Name),
        };

        Assert.Throws<InvalidDataException>(() => encryption.Decrypt(text, name));
    }

    /// <summary>
    /// Every 17th character is a ü of two bytes, so the byte count runs ahead of the length.
    /// </summary>
    private static string TextOf(int length) =>
        new([.. Enumerable.Range(0, length).Select(i => i % 17 == 16 ? 'ü' : (char)('a' + i % 26))]);

    private static byte[] Reference(byte[] header, byte[] input, bool encrypts)
    {
        // The key is derived from the constant Name, so this only reads text that was encrypted
        // under that name.
        var key = Rfc2898DeriveBytes.Pbkdf2(Name, header[..32], iterations: 1000, HashAlgorithmName.SHA1, outputLength: 32);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(256)), new Pkcs7Padding());
        cipher.Init(encrypts, new ParametersWithIV(new KeyParameter(key), header[32..64]));
        return cipher.DoFinal(input);
    }
}
