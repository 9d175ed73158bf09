/*
 * Checks the CSV reader and writer by a round trip through memory, and the string tables that
 * Locale loads from such text. Expected fields are written in one string with | between them.
 */
using System.Text;

namespace OrbitSnap.Tests.Foundation;

public sealed class CsvTests
{
    /// <summary>
    /// An empty field in the middle is kept, but a final comma adds none. A backslash followed by n
    /// becomes a line break, text after a closing quote is dropped, a quote inside a plain field
    /// stays, and an unclosed quote ends with the line.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,\"\"c\"\"\",,d", "a|b,\"c\"||d")]
    [InlineData("a,b,", "a|b")]
    [InlineData(@"x\ny", "x\ny")]
    [InlineData("\"a\"ignored, b\"c", "a| b\"c")]
    [InlineData("\"\",\"open", "|open")]
    public void ALineSplitsIntoFieldsThatAreWrittenBackUnharmed(string line, string fields)
    {
        var row = Read(Encoding.UTF8.GetBytes(line));
        var stream = new MemoryStream();
        using (var writer = new CsvFileWriter(stream))
            writer.WriteRow(row);

        Assert.Equal(fields.Split('|'), row);
        Assert.Equal(row, Read(stream.ToArray()));
    }

    [Theory]
    [InlineData("fr", "Bomb", "Cancel")]
    [InlineData("sv", "Bomb", "Avbryt")]
    [InlineData("da", "Bombe", "Annuller")]
    [InlineData("nb", "Bombe", "Avbryt")]
    [InlineData("de", "Bombe", "Abbrechen")]
    public void BothTablesAreReadInTheDevicesLanguage(string language, string bomb, string cancel)
    {
        using var run = FoundationRun.Start();
        run.Fakes.Device.Language = language;

        // A key that no table holds comes back as its own name.
        Assert.Equal([bomb, cancel, "no_such_key"], ((string[])["fire", "cancel", "no_such_key"]).Select(Locale.GetString));
    }

    [Fact]
    public void ATableWithoutTheLanguageGivesItsLastRowBeforeAnEmptyLine()
    {
        using var run = FoundationRun.Start();
        // No row fits the language, so DE is used, the last before the empty line; EN after it is
        // not reached. The surplus cell does no harm.
        Resources.Register("extra.csv", "_,hello\nSE,hej\nDE,hallo,surplus\n\nEN,hi"u8.ToArray());

        Assert.Equal((true, false), (Locale.LoadStringTable("extra"), Locale.LoadStringTable("absent")));
        Assert.Equal("hallo", Locale.GetString("hello"));
    }

    private static CsvRow Read(byte[] bytes)
    {
        using var reader = new CsvFileReader(new MemoryStream(bytes));
        // Starts with more fields than any line here has, so leftovers would show if ReadRow did
        // not clear the row.
        CsvRow row = ["left", "over", "from", "a", "longer", "row"];
        Assert.True(reader.ReadRow(row));
        return row;
    }
}
