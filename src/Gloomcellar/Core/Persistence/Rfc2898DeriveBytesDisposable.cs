using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace KOB;

/// <summary>Derives key bytes from a password (PBKDF2 with HMAC-SHA1), and wipes the password when disposed.</summary>
public sealed class Rfc2898DeriveBytesDisposable(byte[] password, byte[] salt, int iterations) : IDisposable
{
    private const int DefaultIterations = 1000;

    private readonly byte[] password = [.. password];
    private int bytesDerived;
    private bool isDisposed;

    public Rfc2898DeriveBytesDisposable(string password, byte[] salt, int iterations = DefaultIterations)
        : this(Encoding.UTF8.GetBytes(password), salt, iterations)
    {
    }

    /// <summary>Uses a random salt of <paramref name="saltSize"/> bytes.</summary>
    public Rfc2898DeriveBytesDisposable(string password, int saltSize, int iterations = DefaultIterations)
        : this(password, RandomNumberGenerator.GetBytes(saltSize), iterations)
    {
    }

    public byte[] Salt { get; } = salt;

    /// <summary>The next bytes of the key stream.</summary>
    [SuppressMessage("Security", "CA5379", Justification = "SHA-1 is part of the file format.")]
    public byte[] GetBytes(int count)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        bytesDerived += count;
        return Rfc2898DeriveBytes.Pbkdf2(password, Salt, iterations, HashAlgorithmName.SHA1, bytesDerived)[^count..];
    }

    public void Dispose()
    {
        CryptographicOperations.ZeroMemory(password);
        isDisposed = true;
    }
}
