namespace OrbitSnap.Tests.Engine;

/// <summary>
/// A save that stopped between its two renames leaves the copy one save older. Damage to the file after that never
/// mixes the two saves: whatever reads whole is all of the newer save, or all of the older one.
/// </summary>
public sealed class InterruptedSaveTests : IDisposable
{
    private static readonly Dictionary<string, object> Older = new()
    {
        ["a"] = 1, ["coins"] = 4000, ["level.2"] = "open", ["mark"] = 0, ["zeta"] = "z",
    };

    private static readonly Dictionary<string, object> Newer = new()
    {
        ["a"] = 1, ["coins"] = 4500, ["level.2"] = "cleared", ["mark"] = 1, ["new"] = 5, ["zeta"] = "z",
    };

    private readonly TemporaryFolder folder = new();

    private string Main => folder.PathOf("preferences.json");
    private string Copy => folder.PathOf("preferences.copy.json");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DamageToTheNewerFileNeverMixesTheTwoSaves(int seed)
    {
        Save(Older, Older);
        var older = File.ReadAllBytes(Copy);
        Save(Newer);
        var newer = File.ReadAllBytes(Main);
        var random = new Random(seed);

        for (var round = 0; round < 3000; round++)
        {
            var damaged = Damage(newer, random);

            using var file = Lay(damaged, older, TextWriter.Null);
            var whole = file.Load().Where(pair => pair.Value is not DamagedValue).ToList();
            Assert.True(
                whole.TrueForAll(pair => Equals(Newer.GetValueOrDefault(pair.Key), pair.Value))
                || whole.TrueForAll(pair => Equals(Older.GetValueOrDefault(pair.Key), pair.Value)),
                $"these values of two saves read whole together, from:\n{System.Text.Encoding.UTF8.GetString(damaged)}");
        }
    }

    /// <summary>
    /// What a lost copy, or a kill between the first save's two renames, leaves: the file alone. Damage to it never reads
    /// a wrong value as whole, wherever it fell, and a file that no longer reads as saved is said to be damaged.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DamageToAFileWithoutItsCopyNeverReadsAWrongValueAsWhole(int seed)
    {
        Save(Newer);
        File.Delete(Copy);
        var saved = File.ReadAllBytes(Main);
        var random = new Random(seed);

        for (var round = 0; round < 3000; round++)
        {
            var damaged = Damage(saved, random);
            var log = new StringWriter();
            using var file = Lay(damaged, null, log);
            var read = file.Load();
            var text = System.Text.Encoding.UTF8.GetString(damaged);
            Assert.True(read.All(pair => pair.Value is DamagedValue || Equals(Newer.GetValueOrDefault(pair.Key), pair.Value)), $"a wrong value reads whole from:\n{text}");
            var isAsSaved = read.Count == Newer.Count && read.All(pair => Equals(Newer.GetValueOrDefault(pair.Key), pair.Value));
            Assert.True(isAsSaved || log.ToString().StartsWith($"{Main} is damaged", StringComparison.Ordinal), $"nothing said of:\n{text}");
        }
    }

    /// <summary>
    /// Damage to the newer file, or to both, after a save stopped between its two renames: where a line that only the
    /// newer save holds still stands whole in its file, with its entry in the index, and the load does not read it, the
    /// player is told that it may be lost. Damage that leaves nothing of the newer save can say nothing of it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void ANewerSaveIsNeverLostInSilence(int seed, bool isCopyDamagedToo)
    {
        Save(Older, Older);
        var older = File.ReadAllBytes(Copy);
        Save(Newer);
        var newer = File.ReadAllBytes(Main);
        var newerOnly = LinesOf(newer).Except(LinesOf(older)).Where(line => !line.StartsWith("\"#", StringComparison.Ordinal)).ToList();
        var random = new Random(seed);

        for (var round = 0; round < 3000; round++)
        {
            var damaged = Damage(newer, random);

            using var file = Lay(damaged, isCopyDamagedToo ? Damage(older, random) : older, TextWriter.Null);
            var read = file.Load();
            var text = System.Text.Encoding.UTF8.GetString(damaged);
            var missed = newerOnly.Intersect(LinesOf(damaged))
                .Where(line => PreferenceMember(line) is var (key, value) && !Equals(read.GetValueOrDefault(key), value)
                    && text.Contains(EntryOf(key, newer), StringComparison.Ordinal)).ToList();
            Assert.True(missed.Count == 0 || file.TakeNotice() is not null,
                $"nothing told of {string.Join(", ", missed)}, whole in:\n{text}");
        }
    }

    /// <summary>Beside a copy of the same save, damage to one file costs nothing and alarms nobody, wherever it fell.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DamageBesideACopyOfTheSameSaveIsToldToNobody(int seed)
    {
        Save(Newer);
        var saved = File.ReadAllBytes(Main);
        var random = new Random(seed);

        for (var round = 0; round < 3000; round++)
        {
            var damaged = Damage(saved, random);

            using var file = Lay(damaged, saved, TextWriter.Null);
            Assert.Equal(Newer, file.Load());
            Assert.True(file.TakeNotice() is null, $"told of damage beside a whole copy:\n{System.Text.Encoding.UTF8.GetString(damaged)}");
        }
    }

    /// <summary>The key's entry in the index of the file: its name and the digest of its line.</summary>
    private static string EntryOf(string key, byte[] file) =>
        System.Text.RegularExpressions.Regex.Match(System.Text.Encoding.UTF8.GetString(file), $"\\[\"{key}\",\"[0-9a-f]{{8}}\"\\]").Value;

    private static List<string> LinesOf(byte[] bytes) =>
        [.. System.Text.Encoding.UTF8.GetString(bytes).Split('\n').Select(line => line.Trim().TrimEnd(','))];

    /// <summary>The key and value of a line as a save writes it, read independently of the store.</summary>
    private static (string, object)? PreferenceMember(string line)
    {
        using var member = System.Text.Json.JsonDocument.Parse("{" + line + "}");
        var property = member.RootElement.EnumerateObject().Single();
        return (property.Name, property.Value.ValueKind == System.Text.Json.JsonValueKind.Number ? property.Value.GetInt32() : property.Value.GetString()!);
    }

    /// <summary>The store as a start finds it with these files in place, a copy left out where null, and nothing kept aside.</summary>
    private PreferenceFile Lay(byte[] main, byte[]? copy, TextWriter log)
    {
        File.WriteAllBytes(Main, main);
        if (copy is not null)
            File.WriteAllBytes(Copy, copy);
        foreach (var aside in Directory.GetFiles(folder.Root, "preferences.damaged-*"))
            File.Delete(aside);
        return PreferenceFile.TryOpen(folder.Root, log)!;
    }

    private void Save(params Dictionary<string, object>[] saves)
    {
        using var file = PreferenceFile.TryOpen(folder.Root, TextWriter.Null)!;
        file.Load();
        foreach (var values in saves)
            file.Save(values);
    }

    /// <summary>One or two of what a disk does: a bit changed, a byte lost or doubled, a line break added or lost, a cut.</summary>
    private static byte[] Damage(byte[] bytes, Random random)
    {
        var damaged = bytes.ToList();
        for (var count = random.Next(1, 3); count > 0 && damaged.Count > 0; count--)
        {
            var at = random.Next(damaged.Count);
            switch (random.Next(7))
            {
                case 0:
                    damaged[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    damaged.RemoveAt(at);
                    break;
                case 2:
                    damaged.Insert(at, damaged[at]);
                    break;
                case 3:
                    damaged.Insert(at, (byte)'\n');
                    break;
                case 4:
                    damaged.RemoveRange(at, damaged.Count - at);
                    break;
                case 5:
                    if (damaged.IndexOf((byte)'\n', at) is > 0 and var end)
                        damaged.RemoveAt(end);
                    break;
                default:
                    damaged[at] = (byte)"0123456789\",{}[]:x"[random.Next(18)];
                    break;
            }
        }
        return [.. damaged];
    }
}
