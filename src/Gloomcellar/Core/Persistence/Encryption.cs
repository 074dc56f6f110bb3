namespace KOB;

/// <summary>Encrypts text to text.</summary>
public abstract class Encryption : Component
{
    public abstract string Encrypt(string plainText, string passPhrase);

    /// <exception cref="InvalidDataException">The text is damaged or the pass phrase is wrong.</exception>
    public abstract string Decrypt(string cipherText, string passPhrase);
}
