using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Server.State;

/// <summary>
/// The login code a client sends with every call. It is random enough that a plain SHA-256 hash is safe to keep,
/// and only that hash is kept, so a copy of the saved state lets nobody act as a player.
/// </summary>
public static class LoginCode
{
    public static string Issue() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));

    public static string HashOf(string code) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(code)));

    public static bool Matches(string code, string hash) =>
        hash.Length > 0 && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(HashOf(code)), Encoding.ASCII.GetBytes(hash));
}
