namespace Tamrel.Modules.AdvancedEncryption;

/// <summary>Symmetric encryption under a password. Decrypting with the wrong one fails; it never yields other bytes quietly.</summary>
public interface ICryptor
{
    byte[] Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes);

    byte[] Encrypt(byte[] bytesToBeEncrypted, byte[] passwordBytes);

    string DecryptString(string text, string password, bool decompressText);

    string EncryptString(string text, string password, bool compressText);

    byte[] EncryptFile(string filePath, string password);

    byte[] DecryptFile(string filePath, string password);
}
