/*
 * Checks the booster buttons and the charge gauges of one BoosterBar placed on the stage. Button
 * tests set a state and read the alpha and the active badges. Gauge tests set a charge, let the
 * driver run so that the rise can finish, and then read the line's height, the combo text and the
 * sounds.
 */
namespace OrbitSnap.Tests.Puzzle;

public sealed class BoosterButtonTests : EffectBench
{
    private readonly BoosterBar bar;

    public BoosterButtonTests() => Stage.Add(new BoosterBar().Keep(out bar).Root);

    [Theory]
    [InlineData(true, false, 3, "booster_count")]
    [InlineData(true, false, 0, "booster_plus")]
    [InlineData(true, true, 3, "booster_unlimited")]
    [InlineData(false, true, 0, "booster_unlimited")]
    [InlineData(false, false, 0, "booster_plus booster_lock")]
    public void AButtonWearsTheBadgesOfItsState(bool isUnlock, bool isUnlimit, int count, string badges)
    {
        // The opposite state is set first, so a badge that the second call forgets to switch off
        // would show up. Unlimited hides the lock even on a locked button.
        bar.fire.SetItemActive(false, !isUnlock, !isUnlimit, 1 - count);

        bar.fire.SetItemActive(true, isUnlock, isUnlimit, count);

        Assert.Equal(badges, BadgesOf(bar.fire));
        Assert.Equal(1, bar.fire.item.Alpha);
    }

    [Fact]
    public void AChargedBoosterIsBrightAndShowsNoCount()
    {
        bar.beam.SetItemActive(false, true, false, 2);
        Assert.Equal((0.5f, "2"), (bar.beam.item.Alpha, bar.beam.itemCount.Text));

        bar.beam.SetBooster();

        Assert.Equal((1f, ""), (bar.beam.item.Alpha, BadgesOf(bar.beam)));
    }

    /// <summary>
    /// With 7 as full, the levels from 1 on fit -0.65 + 1.5 * charge / 7, so charge 2 gives -0.221.
    /// Charge 0 lies lower, at -0.85, and 9 is held at the top although the text still says x9.
    /// </summary>
    [Theory]
    [InlineData(0, -0.85f, "", null)]
    [InlineData(1, -0.436f, "", "54_common fill")]
    [InlineData(2, -0.221f, "Combo\n x2", "54_common fill")]
    [InlineData(9, 0.85f, "Combo\n x9", "16_charging Booster max")]
    public void AGaugeRisesWithItsCharge(int charge, float level, string flash, string? clip)
    {
        var gauge = bar.BeamGauge;

        gauge.SetGauge(7, charge);
        Driver.Run(0.5f);

        Assert.Equal(level, gauge.gaugeLine.LocalPosition.Y, 3);
        Assert.Equal(flash, gauge.comboText is { Owner.Active: true } text ? text.Text : "");
        // SingleOrDefault also fails if more than one clip was played.
        Assert.Equal(clip, Driver.Heard.SingleOrDefault());
        Assert.Equal(charge >= 7, gauge.gaugeFull.Active);
    }

    [Fact]
    public void AFullGaugeIgnoresChargesUntilAResetThatAlsoEndsItsRise()
    {
        var gauge = bar.FireGauge;
        gauge.SetGauge(20, 20);
        gauge.SetGauge(20, 5);
        Assert.True(gauge.gaugeFull.Active);

        // The reset comes before any frame has run, so a rise still pending would lift the line
        // during the next half second.
        gauge.InitGauge();
        Driver.Run(0.5f);

        Assert.Equal((ComboProgress.EmptyLevel, false), (gauge.gaugeLine.LocalPosition.Y, gauge.gaugeFull.Active));
    }

    /// <summary>
    /// Names come in the order of this array, which the expected strings must follow.
    /// </summary>
    private static string BadgesOf(Item button) => string.Join(
        ' ',
        new[] { button.itemCountBg.Owner, button.itemPlus.Owner, button.itemUnlimit.Owner, button.itemLock }
            .Where(badge => badge.Active)
            .Select(badge => badge.Name));
}
