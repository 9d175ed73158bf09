/*
 * Checks Encryptor's two encodings: the cipher against fixed texts and by round trips, and the
 * EncodeWithKey scrambler against bytes worked out by hand. The cipher takes its key from a
 * registered CipherSettings, so its tests call SetKey before they encrypt or decrypt, and one test
 * leaves that out to see the call throw.
 */
using OrbitSnap.Korvane;
using OrbitSnap.Library;
using OrbitSnap.Tests.Foundation;

namespace OrbitSnap.Tests.Library;

public sealed class EncryptorTests : IDisposable
{
    private readonly FoundationRun run = FoundationRun.Start();

    public void Dispose() => run.Dispose();

    // The expected texts come from "openssl enc -aes-128-cbc" with the key as its vector too.
    [Theory]
    [InlineData("", "7Uf+4FRcP6fdBw1EuG6Y2Q==")]
    [InlineData("Orbit Snap", "NXwnn9G+icbeMc3K8ROAAw==")]
    [InlineData("sixteen letters!", "08twMaRjIAYpRQ9JT0lnxk+D5PLz9z4ubBWeLb0SI6o=")]
    public void SevenBitTextGivesTheStandardCipherText(string text, string expected)
    {
        SetKey();

        Assert.Equal(expected, Encryptor.Encrypt(text));
        Assert.Equal(text, Encryptor.Decrypt(expected));
    }

    /// <summary>
    /// The last text opens with a byte order mark and ends in NUL characters, which a decoder that
    /// strips either would lose.
    /// </summary>
    [Theory]
    [InlineData("Münzen ⭐ 🎈")]
    [InlineData("ääääääääääääääää")]
    [InlineData("\uFEFFends in zeros ä\0\0")]
    public void WideCharactersComeBackToo(string text)
    {
        SetKey();

        Assert.Equal(text, Encryptor.Decrypt(Encryptor.Encrypt(text)));
    }

    [Fact]
    public void ThereIsNoKeyButTheSetting() => Assert.Throws<InvalidOperationException>(() => Encryptor.Encrypt("secret"));

    /// <summary>
    /// The key "ab" starts over at the third letter: a^a and b^b give 0, c^a gives 2.
    /// </summary>
    [Fact]
    public void TheScramblerRepeatsItsKey() =>
        Assert.Equal([0, 0, 'c' ^ 'a'], Convert.FromBase64String(Encryptor.EncodeWithKey("abc", "ab")));

    private static void SetKey() => Resources.Register(CipherSettings.ResourceName, new CipherSettings("0123456789abcdef"));
}
