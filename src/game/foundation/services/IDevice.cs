using System.Globalization;

namespace OrbitSnap.Foundation;

/// <summary>What the operating system says about the device.</summary>
[Shipped<ThisDevice>]
public interface IDevice
{
    /// <summary>The system's language as a two-letter ISO code.</summary>
    string Language { get; }

    /// <summary>Logical pixels per inch; 0 when unknown.</summary>
    float ScreenDpi { get; }
}

internal sealed class ThisDevice : IDevice
{
    public string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public float ScreenDpi => 0;
}
