using System.Security.Cryptography;
using System.Text;
using OrbitSnap.Korvane.Diagnostics;
using OrbitSnap.Library;

namespace OrbitSnap.Korvane;

/// <summary>Turns a text into Base64 cipher text and back, with AES in CBC mode. The cipher text is not authenticated.</summary>
public static class Encryptor
{
    private const int BlockSize = 16;

    private static byte[] rijnKey => Encoding.UTF8.GetBytes(
        Resources.Load<CipherSettings>(CipherSettings.ResourceName)?.Key
        ?? throw new InvalidOperationException($"The cipher has no key: register \"{CipherSettings.ResourceName}\"."));

    private static byte[] rijnIV => rijnKey;

    public static string Encrypt(string text) => Encrypt(text, rijnKey, rijnIV);

    public static string Decrypt(string text) => Decrypt(text, rijnKey, rijnIV);

    public static string Encrypt(string text, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(PKCS7_Pad(text)), iv, PaddingMode.Zeros));
    }

    public static string Decrypt(string text, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        var plain = aes.DecryptCbc(Convert.FromBase64String(text), iv, PaddingMode.None);

        // The padding counts characters, not bytes, so after a wide character zeros fill up the last block.
        // A padding character is never zero, so this cannot cut into the text.
        return PKCS7_UnPad(Encoding.UTF8.GetString(plain).TrimEnd('\0').ToCharArray());
    }

    public static char[] PKCS7_Pad(string text)
    {
        var missing = BlockSize - text.Length % BlockSize;
        return [.. text, .. Enumerable.Repeat((char)missing, missing)];
    }

    public static string PKCS7_UnPad(char[] padded)
    {
        Debugger.Assert(padded.Length % BlockSize == 0);
        return padded is [.., var padding] ? new string(padded, 0, padded.Length - padding) : "";
    }

    /// <summary>Scrambles the low byte of each character with a repeating key. It hides a text from a glance, no more.</summary>
    public static string EncodeWithKey(string text, string key) =>
        Convert.ToBase64String([.. text.Select((character, i) => (byte)(character ^ key[i % key.Length]))]);
}
