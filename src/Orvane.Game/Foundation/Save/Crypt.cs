using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Orvane;

/// <summary>The cipher of the saved game: AES-128 in CBC mode with zero padding, written as Base64.</summary>
internal static class Crypt
{
    private const int BlockSize = 16;

    /// <summary>Appends the Base64 of the enciphered text.</summary>
    public static void Encrypt(ReadOnlySpan<byte> text, IBufferWriter<byte> cryptText)
    {
        var cipher = Run.State<Cipher>();
        var room = cryptText.GetSpan(Base64.GetMaxEncodedToUtf8Length(text.Length + BlockSize));
        var length = cipher.Aes.EncryptCbc(text, cipher.AesIV, room, PaddingMode.Zeros);
        Base64.EncodeToUtf8InPlace(room, length, out var written);
        cryptText.Advance(written);
    }

    /// <summary>The deciphered text, which still ends in its padding.</summary>
    public static byte[] Decrypt(ReadOnlySpan<byte> cryptText)
    {
        var cipher = Run.State<Cipher>();
        var bytes = Convert.FromBase64String(Encoding.UTF8.GetString(cryptText));
        return cipher.Aes.DecryptCbc(bytes, cipher.AesIV, PaddingMode.None);
    }

    private sealed class Cipher
    {
        public readonly Aes Aes = Aes.Create();
        public readonly byte[] AesIV = Encoding.UTF8.GetBytes(Run.Service<AppInfo>().AesIV);

        public Cipher() => Aes.Key = Encoding.UTF8.GetBytes(Run.Service<AppInfo>().AesKey);
    }
}
