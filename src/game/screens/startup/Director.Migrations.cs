using System.Globalization;
using OrbitSnap.Korvane;

namespace OrbitSnap.Screens;

// Changes to what older versions have stored. They are tried at every start, and each takes effect once.
public sealed partial class Director
{
    private const string DataSetResetKey = "isResetDataSet1";
    private const string CoinMigrationKey = "CoinDataMigration";
    private const string HolidayYearKey = "HOLLYDAY_EVENT";
    private const string OldHolidayYearKey = "HOLLYDAY_YEAR";

    private const string VersionThatKeepsDataSet = "123";
    private const int LastVersionWithSmallCoins = 10007;
    private const int CoinRevaluation = 10;

    /// <summary>"1.2.3" scores 10203, and a text that does not begin with three numbers -1.</summary>
    public static int GetVersionScore(string versionText)
    {
        return versionText.Split('.') is [var major, var minor, var patch, ..]
            ? Number(major) * 10000 + Number(minor) * 100 + Number(patch) ?? -1
            : -1;

        static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    /// <summary>Lets the holiday pack be offered, and bought, again in each new year.</summary>
    public static void ResetHoliday()
    {
        Preferences.DeleteKey(OldHolidayYearKey);
        var reset = OneTimeStep.OncePer(HolidayYearKey, Clock.Now.Year.ToString(CultureInfo.InvariantCulture));
        if (reset.IsDone)
            return;

        var user = Levels.userdata;
        user.record.isOpendHolidayPack = user.record.isBuyHolidayPack = false;
        user.SaveContext();
        reset.MarkDone();
    }

    public void DataMigration()
    {
        RepairSkippedLevels();
        RevalueCoins();
        ResetHoliday();
    }

    private static void ResetDataSetOnce()
    {
        var reset = OneTimeStep.Once(DataSetResetKey);
        if (Profile.InstallVersion == VersionThatKeepsDataSet || reset.IsDone)
            return;

        Preferences.SetString(DataSetLoader.DATA_SET_KEY, "");
        reset.MarkDone();
    }

    /// <summary>A player of the first two versions may have reached level 59 without a record of 57 and 58.</summary>
    private static void RepairSkippedLevels()
    {
        const int Package = 2, FirstSkipped = 16, Reached = 18;
        var levels = Levels.packages.ElementAtOrDefault(Package)?.levels ?? [];
        if (Profile.InstallVersion is not ("1.0.1" or "1.0.2") || levels.Length <= Reached || levels[Reached].record.locked)
            return;

        foreach (var level in levels[FirstSkipped..Reached].Where(level => !level.record.isClear))
        {
            (level.record.locked, level.record.isClear, level.record.starCount) = (false, true, 3);
            level.record.bestScore = level.boardCondition.starScore.ElementAtOrDefault(2);
        }
    }

    private static void RevalueCoins()
    {
        var revaluation = OneTimeStep.Once(CoinMigrationKey);
        if (GetVersionScore(Profile.InstallVersion) > LastVersionWithSmallCoins || revaluation.IsDone)
            return;

        var gain = int.CreateSaturating((CoinRevaluation - 1L) * Wallet.GetItemCount(ItemIds.Coin));
        Wallet.Gain(ItemIds.Coin, gain, "DATAMIGRATION");
        Wallet.Save();
        revaluation.MarkDone();
    }
}
