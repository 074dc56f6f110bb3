using System.Text;

namespace Tamrel.Modules.AdvancedEncryption;

/// <summary>
/// Encryption with a password for whoever registers it; the save and the configuration have encryption of their own.
/// A password that is empty, and a module password that is empty too, is refused with an <see cref="ArgumentException"/>:
/// it would lock the data with a key that anybody can make.
/// </summary>
/// <remarks>
/// Bytes are keyed by the password's UTF-8 bytes, texts and files by its SHA-256 digest, so what <see cref="Encrypt"/>
/// wrote cannot be read by <see cref="DecryptFile"/>, nor the reverse. The cipher's failures are not caught.
/// </remarks>
public class AdvancedEncryptionModule(string password, AdvancedEncryptionModule.Cryptors usedAlgorithm) : IAdvancedEncryptionModule
{
    public enum Cryptors
    {
        AES = 0,
    }

    /// <summary>AES whatever was asked for, as it is the only one.</summary>
    protected ICryptor cryptor { get; } = usedAlgorithm switch
    {
        _ => new AESCryptor(),
    };

    public virtual string Password { get; set; } = password;

    public virtual string EncryptString(string text, string password, bool compressText)
    {
        // No text is no secret: it needs no password.
        return string.IsNullOrEmpty(text) ? "" : cryptor.EncryptString(text, EffectiveOf(password), compressText);
    }

    public virtual string DecryptString(string text, string password, bool decompressText)
    {
        return string.IsNullOrEmpty(text) ? "" : cryptor.DecryptString(text, EffectiveOf(password), decompressText);
    }

    public virtual byte[] Encrypt(byte[] data, string password) => cryptor.Encrypt(data, Encoding.UTF8.GetBytes(EffectiveOf(password)));

    public virtual byte[] Decrypt(byte[] data, string password) => cryptor.Decrypt(data, Encoding.UTF8.GetBytes(EffectiveOf(password)));

    public virtual byte[] EncryptFile(string filePath, string password) => cryptor.EncryptFile(filePath, EffectiveOf(password));

    public virtual byte[] DecryptFile(string filePath, string password) => cryptor.DecryptFile(filePath, EffectiveOf(password));

    public virtual void OnRegister()
    {
    }

    public virtual void OnGameInitialized()
    {
    }

    public virtual void Dispose()
    {
    }

    private string EffectiveOf(string password) =>
        !string.IsNullOrEmpty(password) ? password
        : !string.IsNullOrEmpty(Password) ? Password
        : throw new ArgumentException("There is no password: neither the one given nor the module's own.", nameof(password));
}
