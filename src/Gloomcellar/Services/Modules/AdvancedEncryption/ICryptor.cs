namespace Tamrel.Modules.AdvancedEncryption;

/// <summary>Symmetric encryption under a password.</summary>
/// <remarks>
/// The format carries no check of its own: a wrong password or damaged data mostly fails at the padding, but about once
/// in 256 tries it comes out as other bytes.
/// </remarks>
public interface ICryptor
{
    byte[] Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes);

    byte[] Encrypt(byte[] bytesToBeEncrypted, byte[] passwordBytes);

    string DecryptString(string text, string password, bool decompressText);

    string EncryptString(string text, string password, bool compressText);

    byte[] EncryptFile(string filePath, string password);

    byte[] DecryptFile(string filePath, string password);
}
