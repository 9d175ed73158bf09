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
            File.WriteAllBytes(Main, damaged);
            File.WriteAllBytes(Copy, older);
            foreach (var aside in Directory.GetFiles(folder.Root, "preferences.damaged-*"))
                File.Delete(aside);

            using var file = PreferenceFile.TryOpen(folder.Root, TextWriter.Null)!;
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
            File.WriteAllBytes(Main, damaged);
            foreach (var aside in Directory.GetFiles(folder.Root, "preferences.damaged-*"))
                File.Delete(aside);

            var log = new StringWriter();
            using var file = PreferenceFile.TryOpen(folder.Root, log)!;
            var read = file.Load();
            var text = System.Text.Encoding.UTF8.GetString(damaged);
            Assert.True(read.All(pair => pair.Value is DamagedValue || Equals(Newer.GetValueOrDefault(pair.Key), pair.Value)), $"a wrong value reads whole from:\n{text}");
            var isAsSaved = read.Count == Newer.Count && read.All(pair => Equals(Newer.GetValueOrDefault(pair.Key), pair.Value));
            Assert.True(isAsSaved || log.ToString().StartsWith($"{Main} is damaged", StringComparison.Ordinal), $"nothing said of:\n{text}");
        }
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
