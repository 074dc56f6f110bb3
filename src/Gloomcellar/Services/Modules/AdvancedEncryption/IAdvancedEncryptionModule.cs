using Tamrel.Modules.Core;

namespace Tamrel.Modules.AdvancedEncryption;

/// <summary>Encrypts bytes, texts and files with a password; an empty one stands for the module's own.</summary>
public interface IAdvancedEncryptionModule : IModule
{
    string Password { get; set; }

    string EncryptString(string text, string password, bool compressText);

    string DecryptString(string text, string password, bool decompressText);

    byte[] Encrypt(byte[] data, string password);

    byte[] Decrypt(byte[] data, string password);

    byte[] EncryptFile(string filePath, string password);

    byte[] DecryptFile(string filePath, string password);
}
