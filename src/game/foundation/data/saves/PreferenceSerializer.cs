using System.Text.Json;

namespace OrbitSnap.Foundation;

/// <summary>Keeps an object in the preference store as Base64 text. The caller names the type; stored text never does.</summary>
public static class PreferenceSerializer
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Has no effect: the serialisation goes by public members, so no class has to be marked for it.</summary>
    public static bool handleNonSerializable
    {
        set { }
    }

    public static void Save(string key, object value) => Preferences.SetString(key, Encode(value));

    public static string Encode(object value) => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(value, Options));

    /// <summary>The stored object; the default when the key is absent or its text is unreadable.</summary>
    public static T? Load<T>(string key) => StoredForms.Text.Read(key, absent: null!, lost: () => null!) is { } text ? Decode<T>(text) : default;

    public static T? Decode<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Convert.FromBase64String(text), Options);
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            return default;
        }
    }
}
