namespace OrbitSnap.Foundation;

/// <summary>The languages of the string tables. A value's name opens that language's row.</summary>
public enum LocaleType
{
    EN,
    SE,
    DK,
    NO,
    DE,
    MAX_LOCALE,
}
