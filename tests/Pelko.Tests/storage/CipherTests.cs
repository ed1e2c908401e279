/*
 * Checks the string cipher in both directions against fixed vectors, then its failures, then one
 * whole database row as DocumentDB writes it.
 */
using System.Security.Cryptography;

namespace Pelko.Tests.Storage;

/// <summary>The fixed values here were worked out with openssl and Python, not with the code under test.</summary>
public sealed class CipherTests
{
    const string Key = "0123456789abcdefghijklmnopqrstuv";

    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("a", "wgI2S2B5dgNEGqR8QDpfJw==")]
    [InlineData("1250", "xz+0UPU5PLcapXuNRwDr3A==")]
    [InlineData("Été ✓ 12345678", "lbCb+jt3q9tK0ivj85Pv/iImCs9driZ201CkKjStoY4=")]
    public void TextsMatchTheirVectors(string? plain, string? cipher)
    {
        using var crypto = new YbAESStringCrypto(Key);

        Assert.Equal(cipher, crypto.Encrypte(plain));
        Assert.Equal(plain, crypto.Decrypt(cipher));
        // A plus sign that has turned into a space must still decrypt. The vector for 1250 holds a
        // plus and so exercises this; the one for "a" holds none.
        Assert.Equal(plain, crypto.Decrypt(cipher?.Replace('+', ' ')));
    }

    [Fact]
    public void DamagedTextAndAShortKeyFail()
    {
        using var crypto = new YbAESStringCrypto(Key);

        Assert.Throws<FormatException>(() => crypto.Decrypt("not base 64!"));
        // "AAAA" is valid base 64 for three bytes, which is no whole cipher block, so the failure
        // comes from the cipher and not from the decoding.
        Assert.ThrowsAny<CryptographicException>(() => crypto.Decrypt("AAAA"));
        Assert.Throws<ArgumentException>(() => new YbAESStringCrypto(Key[..16]));
    }

    [Fact]
    public void AWrittenRowMatchesItsVector()
    {
        using var host = new HeadlessHost();
        new SceneObject().With(new SQLDB()).Spawn();
        using var crypto = new YbAESStringCrypto(Key);
        var deviceKey = HashKeyForDevice.GetHash("device-one", secret: 1099511628211, changer: 31);

        // The number is stored as encrypted text: the row's second column equals the vector for
        // "1250" above.
        new DocumentDB(2, deviceKey, crypto).Set("coins", 1250);

        Assert.Equal(2392042386311284646UL, deviceKey);
        Assert.Equal(
            "GGqA7t1549PsC7ItSTlmKA==|xz+0UPU5PLcapXuNRwDr3A==|||2|1|6152043713680775864",
            SQLDB.manager.First(
                row => string.Join('|', Enumerable.Range(0, row.FieldCount).Select(row.GetValue)),
                "SELECT * FROM Document"
            )
        );
    }
}
