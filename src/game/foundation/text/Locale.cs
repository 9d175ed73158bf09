using System.Diagnostics.CodeAnalysis;

namespace OrbitSnap.Foundation;

/// <summary>Texts by key in the device's language, from CSV tables with a column a key and a row a language.</summary>
public static class Locale
{
    public static LocaleType current => State.Current;

    public static string name => current.ToString();

    private static LocaleState State => World.Current.State<LocaleState>();

    /// <summary>A key that no table holds reads as itself.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetString(string? key) => key is null ? null : State.stringTable.GetValueOrDefault(key, key);

    /// <summary>Adds a table's texts; false when there is no such table.</summary>
    public static bool LoadStringTable(string resName) => State.Load(resName);

    /// <summary>The language is chosen once in a run, so there is nothing to reload.</summary>
    public static void ReloadLocale() { }

    private sealed class LocaleState
    {
        public LocaleState()
        {
            Load("platformCommonText");
            Load("StringTable");
        }

        public Dictionary<string, string> stringTable { get; } = [];

        public LocaleType Current { get; } = World.Current.Service<IDevice>().Language switch
        {
            "sv" => LocaleType.SE,
            "da" => LocaleType.DK,
            "no" or "nb" or "nn" => LocaleType.NO,
            "de" => LocaleType.DE,
            _ => LocaleType.EN,
        };

        public bool Load(string resName)
        {
            if (Resources.LoadBytes(resName + ".csv") is not { } bytes)
                return false;

            using var reader = new CsvFileReader(new MemoryStream(bytes));
            var row = new CsvRow();
            reader.ReadRow(row);
            var keys = row.ToArray();

            // A table without the language leaves its last row behind, which then stands in.
            while (reader.ReadRow(row))
            {
                if (row[0] == Current.ToString())
                    break;
            }

            foreach (var (key, text) in keys.Zip(row).Skip(1))
                stringTable[key] = text;
            return true;
        }
    }
}
