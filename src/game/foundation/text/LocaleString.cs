/*
 * Holds one text per language in public fields, and reads and writes them by language name through
 * one shared lookup, so the field names must match those of LocaleType.
 */
namespace OrbitSnap.Foundation;

/// <summary>One text in every language; it reads as the text of the current one.</summary>
public sealed class LocaleString
{
    public string EN = "";
    public string SE = "";
    public string DK = "";
    public string NO = "";
    public string DE = "";

    public static implicit operator string(LocaleString text) => text.ToString();

    public override string ToString() => Field(Locale.name);

    public void Set(string locale, string value) => Field(locale) = value;

    public void SetAll(string value) => EN = SE = DK = NO = DE = value;

    /// <summary>
    /// Returns the field itself by reference, which lets Set assign through the call. A name
    /// without a field, such as "MAX_LOCALE", throws.
    /// </summary>
    private ref string Field(string locale)
    {
        switch (locale)
        {
            case nameof(EN): return ref EN;
            case nameof(SE): return ref SE;
            case nameof(DK): return ref DK;
            case nameof(NO): return ref NO;
            case nameof(DE): return ref DE;
            default: throw new ArgumentOutOfRangeException(nameof(locale), locale, "Not a language of the string tables.");
        }
    }
}
