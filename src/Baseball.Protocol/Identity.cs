using System.Security.Cryptography;

namespace Baseball.Protocol;

/// <summary>Users without accounts: a user is a key pair, and its id is made from the public key.</summary>
public static class Identity
{
    /// <summary>Signed before the nonce, so that a signature made here is worth nothing anywhere else.</summary>
    static readonly byte[] Context = "Baseball room proof 1\n"u8.ToArray();

    /// <summary>The portal's and the chat's proofs, which must not pass for a room's.</summary>
    static readonly byte[] ServiceContext = "Baseball services proof 1\n"u8.ToArray();

    public static string UserIdOf(ReadOnlySpan<byte> publicKey) => Convert.ToHexStringLower(SHA256.HashData(publicKey)[..16]);

    public static byte[] Sign(ECDsa key, ReadOnlySpan<byte> nonce, bool forServices = false) =>
        key.SignData([.. forServices ? ServiceContext : Context, .. nonce], HashAlgorithmName.SHA256,
            DSASignatureFormat.IeeeP1363FixedFieldConcatenation);

    /// <summary>Whether the signature is the nonce's, made by the private half of a P-256 public key.</summary>
    public static bool Verify(ReadOnlySpan<byte> publicKey, ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> signature,
        bool forServices = false)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(publicKey, out int read);
            return read == publicKey.Length && key.KeySize == 256 && key.VerifyData([.. forServices ? ServiceContext : Context, .. nonce], signature,
                HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
