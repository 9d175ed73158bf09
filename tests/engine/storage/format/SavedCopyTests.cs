using System.Text;
using CsCheck;

namespace OrbitSnap.Tests.Engine;

/// <summary>Bytes to a saved copy: whatever a file holds, what does not read as a save is damage, and nothing throws.</summary>
public sealed class SavedCopyTests
{
    private static readonly string[] Tokens =
    [
        "{", "}", "[", "]", "\"", ":", ",", "\n", " ", "\"#index\"", "\"#check\"", "\"#save\"", "\"#members\"", "\"#damaged\"",
        "\"#own\"", "\"coins\"", "\"b66f4762\"", "1", "-7", "1e999", "0.5", "null", "true", "\"\\ud800\"", "\\", "\0", "é",
    ];

    /// <summary>
    /// An index that vouches for itself, with a number or entries that are not of its form. The line after it is a line
    /// of no index, so it reads as damage with what it still says.
    /// </summary>
    [Theory]
    [InlineData("1", "[[\"coins\"]]")]
    [InlineData("1", "[[]]")]
    [InlineData("1", "[[\"coins\",\"b66f4762\",\"x\"]]")]
    [InlineData("1", "[[1,2]]")]
    [InlineData("1", "[[null,\"b66f4762\"]]")]
    [InlineData("1", "[[\"coins\",null]]")]
    [InlineData("1", "[\"coins\"]")]
    [InlineData("1", "[[\"coins\",\"b66f4762\"],[\"coins\",\"b66f4762\"]]")]
    [InlineData("1", "{}")]
    [InlineData("1", "\"coins\"")]
    [InlineData("1.5", "[]")]
    [InlineData("\"1\"", "[]")]
    [InlineData("99999999999999999999", "[]")]
    [InlineData("null", "[]")]
    public void AnIndexThatVouchesForItselfButIsNotOfItsFormIsDamage(string save, string entries)
    {
        var check = PreferenceJson.Digest(save + entries);
        var text = $"{{\n  \"#index\":{{\"#check\":\"{check}\",\"#save\":{save},\"#members\":{entries}}},\n  \"coins\":300\n}}\n";

        var copy = SavedCopy.Read(Encoding.UTF8.GetBytes(text));

        Assert.Null(copy.Save);
        Assert.False(copy.IsWhole);
        Assert.Equal(new DamagedValue(300, null), Assert.Single(new SaveReader(copy, null).Values).Value);
    }

    [Fact]
    public void RandomBytesReadAsDamage() => Gen.Byte.Array[0, 400].Sample(bytes => ReadsAsDamage(bytes, bytes), iter: 20_000);

    /// <summary>Text of the store's own tokens, which reaches deeper into the index than random bytes do.</summary>
    [Fact]
    public void TextOfTheStoresOwnTokensReadsAsDamage() =>
        Gen.OneOf(Tokens).Array[0, 80].Select(string.Concat).Select(Encoding.UTF8.GetBytes)
            .Sample(bytes => ReadsAsDamage(bytes, SaveOf(bytes)), iter: 20_000);

    /// <summary>A copy that reads, beside another, gives values and a report, and never a fault.</summary>
    private static void ReadsAsDamage(byte[] main, byte[] copy)
    {
        SavedCopy?[] files = [SavedCopy.Read(main), SavedCopy.Read(copy)];
        var read = new SaveReader(files);
        string[] damaged = [.. files.Where(file => file is { IsWhole: false }).Select((_, at) => $"file {at}")];
        _ = LoadReport.Of(read, ["main", "copy"], damaged, [], "folder");
    }

    /// <summary>A whole save with the bytes in place of its one member's value, so that its index vouches for what follows.</summary>
    private static byte[] SaveOf(byte[] value)
    {
        var line = $"\"coins\":{Encoding.UTF8.GetString(value).ReplaceLineEndings("")}";
        return SavedCopy.Encode(1, [("coins", line, PreferenceJson.Digest(line))]);
    }
}
