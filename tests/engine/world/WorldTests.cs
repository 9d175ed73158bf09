namespace OrbitSnap.Tests.Engine;

public sealed class WorldTests : EngineTest
{
    [Fact]
    public void A_flush_writes_all_that_its_frame_changed_and_nothing_later()
    {
        Preferences.Flush();
        Preferences.SetInt("same frame", 1);
        Driver.Step();
        Preferences.SetInt("never flushed", 1);
        Driver.Step();
        Driver.Restart(orderly: false);
        Assert.Equal((true, false), (Preferences.HasKey("same frame"), Preferences.HasKey("never flushed")));
    }

    [Fact]
    public void What_a_quit_handler_stores_is_written()
    {
        Root.Add(new Probe(Log));
        Driver.Restart();
        Assert.Equal(1, Preferences.GetInt("quit"));
    }

    [Fact]
    public void A_value_of_another_type_reads_as_the_fallback()
    {
        Preferences.SetString("key", "7");
        Assert.Equal((-1, -1f), (Preferences.GetInt("key", -1), Preferences.GetFloat("key", -1)));
    }

    [Fact]
    public void Effects_do_not_disturb_the_games_random_numbers()
    {
        var first = Rng.Game.Range(0, int.MaxValue);
        Driver.Restart();
        Rng.Effects.Fraction();
        Assert.Equal(first, Rng.Game.Range(0, int.MaxValue));
    }
}
