/*
 * Walks an object graph recursively: WriteValue picks the form by runtime type, and WriteArray and
 * WriteObject call back into it for their contents. The path list grows and shrinks with the
 * recursion, one step per member or element, and its steps joined by dots become a holder's key. A
 * linked member gets a nested writer with its own buffer but the same path list, so keys inside a
 * linked text continue from its owner's. Serialising therefore changes the holders it visits.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace OrbitSnap.Foundation;

/// <summary>
/// Writes records as compact, pure-ASCII JSON. On the way it gives every context holder its key and hands linked members to
/// the <see cref="JsonFileSystem"/>.
/// </summary>
public sealed class JsonWriter
{
    private const string KeyField = "key";

    private readonly StringBuilder text = new();
    private readonly List<string> path;

    private JsonWriter(List<string> path) => this.path = path;

    public static string Serialize(object? value) => new JsonWriter([]).TextOf(value);

    private static string Invariant(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private string TextOf(object? value)
    {
        WriteValue(value);
        return text.ToString();
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null: text.Append("null"); break;
            case bool flag: text.Append(flag ? "true" : "false"); break;
            // Has to precede the IEnumerable case, which a string would also match.
            case string content: WriteString(content); break;
            case Enum choice: text.Append(choice.ToString("D")); break;
            case int or long or float or double or decimal: text.Append(Invariant(value)); break;
            case IEnumerable elements: WriteArray(elements); break;
            default: WriteObject(value); break;
        }
    }

    private void WriteArray(IEnumerable elements)
    {
        text.Append('[');
        int index = 0;
        foreach (object? element in elements)
        {
            text.Append(index > 0 ? "," : "");
            path.Add(Invariant(index++));
            WriteValue(element);
            path.RemoveAt(path.Count - 1);
        }

        text.Append(']');
    }

    private void WriteObject(object owner)
    {
        var shape = JsonShape.Of(owner.GetType());
        // The array key replaces the element's index as the last step: a package named ep1 gets
        // the key packages.ep1, not packages.0. AssignKey and the members below depend on this
        // step.
        if (shape.ArrayKey is { } arrayKey && path.Count > 0)
            path[^1] = Invariant(arrayKey.Get(owner));
        // Comes before the loop because the key field is itself a member and is written with its
        // new value.
        if (shape.IsContextHolder)
            AssignKey(owner);

        text.Append('{');
        int start = text.Length;
        foreach (JsonShape.Member member in shape.Members)
        {
            object? value = member.Get(owner);
            if (member.IsDefault(value))
                continue;

            // Compares lengths rather than counting members, since skipped defaults must leave no
            // comma.
            text.Append(text.Length > start ? "," : "");
            WriteMember(owner, member, value);
        }

        text.Append('}');
    }

    private void WriteMember(object owner, JsonShape.Member member, object? value)
    {
        path.Add(member.Name);
        if (member.Link?.NameFor(owner) is { } linkName)
        {
            // The linked text is finished and stored before the owner's text goes on, which then
            // holds just the link name as a string. Without a link name the value is written in
            // place.
            JsonFileSystem.Write(linkName, new JsonWriter(path).TextOf(value));
            value = linkName;
        }

        WriteString(member.Name);
        text.Append(':');
        WriteValue(value);
        path.RemoveAt(path.Count - 1);
    }

    private void AssignKey(object holder)
    {
        Type type = holder.GetType();
        // Finds public fields only, with this exact spelling.
        var key = type.GetField(KeyField)
            ?? throw new InvalidOperationException($"JsonContextHolder class should have a \"key\" Field! on Type({type.Name})");
        key.SetValue(holder, string.Join('.', path));
    }

    private void WriteString(string content)
    {
        text.Append('"');
        // Goes by UTF-16 unit, so a surrogate pair becomes two escapes.
        foreach (char letter in content)
        {
            if (letter is >= ' ' and <= '~' and not ('"' or '\\'))
                text.Append(letter);
            else
                text.Append('\\').Append(Escape(letter));
        }

        text.Append('"');
    }

    private static string Escape(char letter) => letter switch
    {
        '"' or '\\' => letter.ToString(),
        '\b' => "b",
        '\f' => "f",
        '\n' => "n",
        '\r' => "r",
        '\t' => "t",
        _ => "u" + ((int)letter).ToString("X4", CultureInfo.InvariantCulture),
    };
}
