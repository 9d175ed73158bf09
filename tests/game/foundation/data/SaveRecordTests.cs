/*
 * Checks how player records pass through the preferences as JSON text: the exact form written,
 * what is kept of damaged text, and when nothing is written at all. A record is tied to its
 * preference by its owner's key, and reading the record takes in the stored text. The last tests
 * cover the star total and the separate serializer for single objects. Players' saves depend on
 * these forms, so a changed expectation here means that older saves read differently.
 */
using OrbitSnap.Data;

namespace OrbitSnap.Tests.Foundation;

public sealed class SaveRecordTests : DataFixture
{
    private const string Key = "holder";

    [Fact]
    public void ALevelRecordHasItsExactStoredForm()
    {
        var level = new Level { key = Key };
        // Loading with nothing stored returns false and writes nothing. Unlike a record that was
        // never used, this one is then saved in full, defaults included.
        Assert.False(level.LoadContext());
        Assert.False(Preferences.HasKey(Key));

        level.SaveContext();

        Assert.Equal(
            """{"locked":true,"isClear":false,"isGainReward":false,"starCount":0,"bestScore":0,"tryCount":0,"goodTryCount":0"""
            + ""","continueClickCount":0,"continueImpCount":0}""",
            Preferences.GetString(Key));
    }

    [Fact]
    public void TheUserRecordHasItsExactStoredForm()
    {
        var user = new UserData { key = Key };
        user.record.specialOfferImpressionTime = "2026/02/14 07:00:00";

        // The user is not handed over here: the pool has to know the record already through its
        // use above.
        ContextPoolAdapter.SaveAllContext();

        // Names, spelling and order are all part of the stored form, so a field such as
        // isOpendReview cannot be respelled without losing what players have stored under it. The
        // line breaks are only for reading and are removed before the comparison.
        Assert.Equal(
            """
            {"isFirstPlay":false,"isOpendReview":false,"isOpendSpecialOffer":false,"isOpendHolidayPack":false,
            "isOpendWeekendSale":false,"isUnlockLightningItem":false,"isUnlockRainbowItem":false,"isFirstFireBooster":true,
            "isFirstBeamBooster":true,"isFirstCoinPoor":true,"isFirstUseCoin":true,"isFirstBuyIAP":true,"isBuyHolidayPack":false,
            "notice":true,"dontShowAdsFree":false,"showAdsFreeCount":0,"specialOfferImpressionTime":"2026/02/14 07:00:00",
            "weekendSaleStartTime":"NONE","showDataSyncPopupAfterRate":false,"showDataSyncPopupAfterFirstPurchase":false,
            "showDataSyncPopupAfterSecondPurchase":false}
            """.ReplaceLineEndings(""),
            Preferences.GetString(Key));
    }

    // Stars that read say that the level was cleared, and a cleared level is open.
    [Theory]
    [InlineData("""{"extra":[1,{}],"starCount":2,"locked":false}""", false, 2, false)]
    [InlineData("""{"locked":null,"starCount":1}""", false, 1, true)]
    [InlineData("""{"locked":null,"starCount":0}""", true, 0, true)]
    [InlineData("""{"locked":false,"starCount":"2"}""", false, 2, true)]
    [InlineData("""{"locked":false,"starCount":99999999999}""", false, 0, true)]
    [InlineData("""{"starCount":2,"locked":false""", false, 2, true)]
    [InlineData("""{"locked":false,"starCount":2""", false, 0, true)]
    [InlineData("""{"locked":false,"starCount":2} and more""", false, 2, true)]
    [InlineData("""{"\uD800":1,"starCount":3,"locked":0}""", false, 3, true)]
    [InlineData("null", true, 0, true)]
    [InlineData("[]", true, 0, true)]
    public void StoredTextKeepsEveryMemberThatReadsWholeAndDamageIsReportedOnce(
        string text, bool locked, int stars, bool isDamaged)
    {
        Preferences.SetString(Key, text);

        var record = new Level { key = Key }.record;

        // A number that the text breaks off after may be cut short, so an unclosed starCount of 2
        // reads as 0, while the locked value before it, ended by a comma, is kept. A count too
        // large for an int also reads as 0. A null lock with one star reads as open because of the
        // star.
        Assert.Equal((locked, stars), (record.locked, record.starCount));
        // The report quotes the stored text, so splitting the log by it counts the reports. A
        // member that the record does not know is no damage.
        Assert.Equal(isDamaged ? 1 : 0, Damage.ToString().Split(text).Length - 1);
    }

    [Fact]
    public void NothingIsStoredForAnUnusedRecordOrWithoutAKey()
    {
        Preferences.SetString(Key, "kept");
        // Nothing has touched this record, so saving it must not write defaults over what is
        // stored.
        new Level { key = Key }.SaveContext();
        var keyless = new Level { key = "" };
        // Touching the record makes it one that would be saved, which leaves the empty key as the
        // reason that nothing is written.
        keyless.record.isClear = true;
        keyless.SaveContext();

        Assert.Equal("kept", Preferences.GetString(Key));
        Assert.False(Preferences.HasKey(""));
    }

    [Fact]
    public void StarsCountUpToTheFirstLockedPackage()
    {
        static Package WithStars(int stars, bool locked) =>
            new() { record = { locked = locked }, levels = [new Level { record = { starCount = stars } }] };

        var root = new Root { packages = [WithStars(1, false), WithStars(2, false), WithStars(3, true), WithStars(3, false)] };

        // 1 + 2 = 3: counting stops at the locked third package, so the open fourth one adds
        // nothing.
        Assert.Equal(3, root.StarCount());

        root.packages[0].levels[0].record.starCount = int.MaxValue;
        // A level counts for three stars at most, whatever its record says: 3 + 2 = 5, with no
        // overflow.
        Assert.Equal(5, root.StarCount());
    }

    [Fact]
    public void ThePreferenceSerializerReturnsWhatWasSavedAndNothingForGarbage()
    {
        PreferenceSerializer.Save(Key, new RewardItem { count = 3, id = "coin" });
        Preferences.SetString("garbage", "e30=!");

        Assert.Equivalent(new RewardItem { count = 3, id = "coin" }, PreferenceSerializer.Load<RewardItem>(Key));
        // Unreadable text gives null just as an absent key does, so a caller cannot tell the two
        // apart by the result.
        Assert.Null(PreferenceSerializer.Load<RewardItem>("garbage"));
        Assert.Null(PreferenceSerializer.Load<RewardItem>("absent"));
    }
}
