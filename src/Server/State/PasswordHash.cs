/*
 * Create derives a hash from the password and a fresh random salt; Matches repeats the derivation
 * with the stored salt and iteration count, then compares.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Server.State;

/// <summary>A salted PBKDF2 hash of a sign-in password; the password itself is never kept.</summary>
public sealed record PasswordHash(string Salt, string Hash, int Iterations)
{
    private const int SaltBytes = 16;
    /// <summary>
    /// Hashes stored with another length would no longer match, since FixedTimeEquals is false for
    /// unequal lengths.
    /// </summary>
    private const int HashBytes = 32;
    /// <summary>
    /// Can change without breaking stored hashes, because each record keeps the count it was made
    /// with.
    /// </summary>
    private const int CurrentIterations = 210_000;

    public static PasswordHash Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = Derive(password, salt, CurrentIterations);
        return new PasswordHash(Convert.ToBase64String(salt), Convert.ToBase64String(hash), CurrentIterations);
    }

    public bool Matches(string password)
    {
        var expected = Convert.FromBase64String(Hash);
        var actual = Derive(password, Convert.FromBase64String(Salt), Iterations);
        return CryptographicOperations.FixedTimeEquals(expected, actual);
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
