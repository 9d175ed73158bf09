namespace OrbitSnap.Library;

/// <summary>The cipher's key. None is shipped: whoever starts using the cipher registers this settings object.</summary>
/// <param name="key">Sixteen 7-bit characters, which serve as both the key and the initialisation vector.</param>
public sealed class CipherSettings(string key)
{
    public const string ResourceName = "CipherSettings";

    public string Key => key;
}
