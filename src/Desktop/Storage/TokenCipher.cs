using System.Security.Cryptography;
using System.Text;

namespace Poker.Desktop;

/// <summary>Encrypts tokens with AES-GCM, as the Base64 of nonce, tag and cipher text, under a key in a file of its own.</summary>
sealed class TokenCipher(DataFolder folder)
{
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    byte[] Key => field ??= Convert.FromHexString(folder.ReadSecret("preferences.key", digits: 64));

    public string Encrypt(string token)
    {
        var plain = Encoding.UTF8.GetBytes(token);
        Span<byte> box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var aes = new AesGcm(Key, TagSize);
        aes.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return Convert.ToBase64String(box);
    }

    /// <summary>Null for a text that was not encrypted under this key, or was changed since.</summary>
    public string? Decrypt(string stored)
    {
        Span<byte> box = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored, box, out var length) || length < HeaderSize)
            return null;
        try
        {
            var plain = new byte[length - HeaderSize];
            using var aes = new AesGcm(Key, TagSize);
            aes.Decrypt(box[..NonceSize], box[HeaderSize..length], box[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
