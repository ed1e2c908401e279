using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Pelko.Storage;

/// <summary>Turns a text into printable cipher text and back: UTF-16, AES-256-CBC, Base64.</summary>
public sealed class YbAESStringCrypto : IDisposable
{
    const int KeyBytes = 32;

    // A fixed vector makes one text always encipher alike, which is how a store finds a row by its key.
    static readonly byte[] s_zeroVector = new byte[16];

    readonly Aes Encryptor;

    public YbAESStringCrypto(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != KeyBytes)
            throw new ArgumentException($"A cipher key must be {KeyBytes} single-byte characters.");
        Encryptor = Aes.Create();
        Encryptor.Key = bytes;
    }

    [return: NotNullIfNotNull(nameof(plainText))]
    public string? Encrypte(string? plainText) =>
        string.IsNullOrEmpty(plainText)
            ? plainText
            : Convert.ToBase64String(
                Encryptor.EncryptCbc(Encoding.Unicode.GetBytes(plainText), s_zeroVector)
            );

    /// <summary>A space reads as "+", which form decoding may have turned into one on the way.</summary>
    [return: NotNullIfNotNull(nameof(cipherText))]
    public string? Decrypt(string? cipherText) =>
        string.IsNullOrEmpty(cipherText)
            ? cipherText
            : Encoding.Unicode.GetString(
                Encryptor.DecryptCbc(Convert.FromBase64String(cipherText.Replace(' ', '+')), s_zeroVector)
            );

    public void Dispose() => Encryptor.Dispose();
}
