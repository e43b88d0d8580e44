using System.Security.Cryptography;
using System.Text;

namespace Baseball.Platform.Storage;

/// <summary>
/// Seals a save file as nonce, tag and AES-GCM ciphertext. The entry's name is authenticated with it, so one file cannot be
/// passed off as another.
/// </summary>
sealed class SaveCipher(string password)
{
    const int NonceSize = 12, TagSize = 16, HeaderSize = NonceSize + TagSize;

    // The password is generated at random, so it needs no slow stretching.
    readonly byte[] key = HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), 32, info: [.. "saves"u8]);

    public byte[] Seal(string name, byte[] content)
    {
        var file = new byte[HeaderSize + content.Length].AsSpan();
        RandomNumberGenerator.Fill(file[..NonceSize]);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(file[..NonceSize], content, file[HeaderSize..], file[NonceSize..HeaderSize], Encoding.UTF8.GetBytes(name));
        return file.ToArray();
    }

    public byte[] Open(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize) throw new CryptographicException("The file is cut short.");
        var content = new byte[file.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(file[..NonceSize], file[HeaderSize..], file[NonceSize..HeaderSize], content, Encoding.UTF8.GetBytes(name));
        return content;
    }
}
