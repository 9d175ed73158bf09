using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace OrbitSnap.Foundation;

/// <summary>The member's value lives in a file of its own, and the owner holds that file's name.</summary>
/// <param name="fileName">The name, in which <c>$field$</c> stands for the value of a public field of the owner.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed partial class JsonFileLinkAttribute(string fileName) : Attribute
{
    public string FileName { get; } = fileName;

    [GeneratedRegex(@"\$(.*?)\$")]
    private static partial Regex Placeholder { get; }

    /// <summary>The name of the file that holds the member of this owner; null when the member is not linked.</summary>
    public static string? GetJsonLinkName(MemberInfo? member, object? owner) =>
        owner is null ? null : member?.GetCustomAttribute<JsonFileLinkAttribute>()?.NameFor(owner);

    internal string NameFor(object owner) => Placeholder.Replace(FileName, match => FieldText(owner, match.Groups[1].Value));

    private static string FieldText(object owner, string name)
    {
        FieldInfo field = owner.GetType().GetField(name)
            ?? throw new InvalidOperationException($"Custom Field {name} is not found");
        return Convert.ToString(field.GetValue(owner), CultureInfo.InvariantCulture) ?? "";
    }
}
