using System.Numerics;
using System.Security.Cryptography;

namespace Platform.Services.Keyring;

/// <summary>
/// The keys of a "dh-ietf1024-sha256-aes128-cbc-pkcs7" session: a Diffie-Hellman exchange over the 1024-bit MODP
/// group, HKDF-SHA256 (no salt, no info) of the shared secret for a 128-bit AES key, and AES-CBC with PKCS#7
/// padding and a fresh IV for each secret.
/// </summary>
public sealed class DhAesSession
{
    public const string Algorithm = "dh-ietf1024-sha256-aes128-cbc-pkcs7";

    private const int PrimeBytes = 128;
    private const int KeyBytes = 16;

    private static readonly BigInteger Prime = BigInteger.Parse(
        "00FFFFFFFFFFFFFFFFC90FDAA22168C234C4C6628B80DC1CD129024E088A67CC74020BBEA63B139B22514A08798E3404DD"
        + "EF9519B3CD3A431B302B0A6DF25F14374FE1356D6D51C245E485B576625E7EC6F44C42E9A637ED6B0BFF5CB6F406B7ED"
        + "EE386BFB5A899FA5AE9F24117C4B1FE649286651ECE65381FFFFFFFFFFFFFFFF",
        System.Globalization.NumberStyles.HexNumber);

    private static readonly BigInteger Generator = 2;

    private readonly BigInteger privateKey;
    private byte[]? key;

    public DhAesSession()
    {
        var bytes = RandomNumberGenerator.GetBytes(PrimeBytes);
        bytes[0] &= 0x7F; // below the prime, whose top bit is set
        privateKey = new BigInteger(bytes, isUnsigned: true, isBigEndian: true);
        PublicKey = BigInteger.ModPow(Generator, privateKey, Prime).ToByteArray(isUnsigned: true, isBigEndian: true);
    }

    /// <summary>This side's public value, sent to the service when the session is opened.</summary>
    public byte[] PublicKey { get; }

    /// <summary>Derives the AES key from the service's public value.</summary>
    /// <exception cref="CryptographicException">The value is outside the group.</exception>
    public void Complete(byte[] servicePublicKey)
    {
        var peer = new BigInteger(servicePublicKey, isUnsigned: true, isBigEndian: true);
        if (peer <= BigInteger.One || peer >= Prime - BigInteger.One)
            throw new CryptographicException("the service's public key is outside the group");
        var shared = BigInteger.ModPow(peer, privateKey, Prime).ToByteArray(isUnsigned: true, isBigEndian: true);
        var padded = new byte[PrimeBytes];
        shared.CopyTo(padded, PrimeBytes - shared.Length);
        key = HKDF.DeriveKey(HashAlgorithmName.SHA256, padded, KeyBytes);
    }

    /// <summary>The IV and the cipher text of a value.</summary>
    public (byte[] Iv, byte[] Cipher) Encrypt(byte[] plain)
    {
        using var aes = CreateAes();
        var iv = RandomNumberGenerator.GetBytes(aes.BlockSize / 8);
        return (iv, aes.EncryptCbc(plain, iv, PaddingMode.PKCS7));
    }

    /// <exception cref="CryptographicException">The cipher text or its padding is damaged.</exception>
    public byte[] Decrypt(byte[] iv, byte[] cipher)
    {
        using var aes = CreateAes();
        return aes.DecryptCbc(cipher, iv, PaddingMode.PKCS7);
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key ?? throw new InvalidOperationException("the session's keys are not exchanged yet");
        return aes;
    }
}
