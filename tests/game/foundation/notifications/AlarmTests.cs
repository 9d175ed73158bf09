/*
 * Checks the alarm registry, which is kept in the preferences as one JSON list under "Alarm" plus
 * an index per key under "RQ_ALARM_" and the key. The two records can disagree after clearing or
 * damage, and several tests set up just that. Register uses each key as its message, so Entries
 * can show an entry as index and key, such as "0A".
 */
using System.Globalization;
using System.Text.Json.Nodes;
using OrbitSnap.Korvane;

namespace OrbitSnap.Tests.Foundation;

public sealed class AlarmTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void TheStoredFormIsExactInUtcAndSurvivesARestart(string culture)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), "east", "east");
        // The zone is nine hours ahead of UTC, so 07:30 on 11 March is stored as 22:30 on the
        // 10th. B is due 24.5 hours after 06:00, at 06:30 on the 12th, stored as 21:30 on the
        // 11th.
        using var run = FoundationRun.Start(new ManualClock(new DateTime(2026, 3, 11, 6, 0, 0), zone));
        Alarm.Register("A", "Orbit Snap", "⭐ It's \"time\"", new DateTime(2026, 3, 11, 7, 30, 0), false);
        run.Restart();
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        Alarm.Register("B", "", "b", 24.5, false);

        Assert.Equal(
            """[{"index":0,"title":"Orbit Snap","msg":"\u2B50 It's \"time\"","date":"2026-03-10T22:30:00Z"},"""
            + """{"index":1,"msg":"b","date":"2026-03-11T21:30:00Z"}]""",
            (string?)run.Written("Alarm"));
        Assert.Equal(1, run.Written("RQ_ALARM_B"));
    }

    [Fact]
    public void ANewEntryTakesTheSmallestFreeIndexAndStandsLast()
    {
        using var run = FoundationRun.Start();
        Register("A", "B", "C", "A");
        Alarm.Unregister("B");
        Register("D");
        // A time that is not in the future changes nothing, so C keeps its old message.
        // Registering A a second time keeps its place and index 0, and D takes the 1 that B gave
        // up.
        Alarm.Register("C", "title", "too late", run.Clock.Now, false);

        Assert.Equal("0A 2C 1D", Entries());
    }

    [Fact]
    public void AnIndexLeftOverFromClearingNeverRemovesAnotherKeysEntry()
    {
        using var run = FoundationRun.Start();
        Register("A");
        Alarm.AllUnregister();
        // Clearing empties the list but leaves A's index of 0 behind, and B then takes that 0.
        // Registering A must not trust the old number, or it would replace B's entry.
        Assert.Equal(("[]", true), (Preferences.GetString("Alarm"), Preferences.HasKey("RQ_ALARM_A")));

        Register("B");
        run.Restart();
        Register("A");

        Assert.Equal("0B 1A", Entries());
    }

    [Theory]
    [InlineData("[{\"index\":")]
    [InlineData("{}")]
    [InlineData("[null, 3]")]
    [InlineData("[{\"index\":\"x\"}]")]
    [InlineData(12)]
    public void ADamagedRegistryStartsEmpty(object stored)
    {
        using var run = FoundationRun.Start(("Alarm", stored), ("RQ_ALARM_A", "junk"));

        Register("A");

        Assert.Equal("0A", Entries());
    }

    private static void Register(params string[] keys) => Array.ForEach(keys, key => Alarm.Register(key, "title", key, 1, false));

    private static string Entries() => string.Join(
        ' ', JsonNode.Parse(Preferences.GetString("Alarm"))!.AsArray().Select(entry => $"{entry!["index"]}{entry["msg"]}"));
}
