/*
 * Checks what the world promises a game across frames and runs: when preferences reach the store,
 * who may hold the window open, how faults spread, and that random numbers repeat. A driver step
 * plays a frame, and a restart begins a new run on what was stored. A restart that is not orderly
 * stands for a crash, so only what was flushed before it survives.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class WorldTests : EngineTest
{
    [Fact]
    public void AFlushWritesAllThatItsFrameChangedAndNothingLater()
    {
        // The flush comes before the change on purpose: the write waits for the frame, so a value
        // set later in that frame is still included.
        Preferences.Flush();
        Preferences.SetInt("same frame", 1);
        Driver.Step();
        Preferences.SetInt("never flushed", 1);
        Driver.Step();
        Driver.Restart(orderly: false);
        Assert.Equal((true, false), (Preferences.HasKey("same frame"), Preferences.HasKey("never flushed")));
    }

    [Fact]
    public void WhatAQuitHandlerStoresIsWritten()
    {
        Root.Add(new Probe(Log));
        Driver.Restart();
        Assert.Equal(1, Preferences.GetInt("quit"));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void ClosingTheWindowQuitsUnlessARunningComponentHoldsIt(bool holds, bool isEnabled, bool quits)
    {
        var holder = new CloseHolder { Holds = holds, Enabled = isEnabled };
        Root.Add(holder);
        Driver.Step();

        // A disabled holder is not even asked, so its count stays at 0 and the window closes
        // although it is set to hold.
        Driver.World.RequestClose();

        Assert.Equal((quits, isEnabled ? 1 : 0), (Driver.World.WantsToQuit, holder.Asked));
    }

    [Fact]
    public void AKeysEarlierValueIsTheOneOfTheSaveBeforeTheLastAsTheRunBegan()
    {
        foreach (var value in (string[])["first", "second"])
        {
            Preferences.SetString("key", value);
            Preferences.Flush();
            // Each flush needs a step of its own, or both values would fall into one save and
            // there would be no earlier one.
            Driver.Step();
        }

        Driver.Restart(orderly: false);
        Assert.Equal(("second", "first"), (Preferences.GetString("key"), Preferences.GetEarlierString("key")));

        Preferences.SetString("key", "third");
        Preferences.Flush();
        Driver.Step();
        // Still "first" and not "second": the earlier value is fixed when the run begins, and
        // saves made during the run do not move it.
        Assert.Equal("first", Preferences.GetEarlierString("key"));

        Preferences.Purge();
        Assert.Equal("", Preferences.GetEarlierString("key"));
    }

    [Fact]
    public void AValueOfAnotherTypeReadsAsTheFallback()
    {
        Preferences.SetString("key", "7");
        // The stored text looks like a number but is not converted.
        Assert.Equal((-1, -1f), (Preferences.GetInt("key", -1), Preferences.GetFloat("key", -1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MissingContentEndsTheRunWhereAnyOtherFaultEndsOneCallback(bool isContent)
    {
        Exception fault = isContent ? ContentException.Missing("sounds/theme.wav") : new InvalidOperationException();
        List<Exception> heard = [];
        Driver.World.Faulted += heard.Add;
        // The faulty probe is added ahead of the other, so the other's log entry tells whether the
        // frame went on after the fault. The step throws the fault in both cases, but only the
        // ordinary one is announced through Faulted.
        Root.Add(new Probe(Log, "faulty ") { WhenUpdated = () => throw fault });
        Root.Add(new Probe(Log, "other "));

        Assert.Same(fault, Record.Exception(() => Driver.Step()));
        Assert.Equal(isContent ? [] : [fault], heard);
        Assert.Equal(!isContent, Log.Contains("other update"));
    }

    [Fact]
    public void EffectsDoNotDisturbTheGamesRandomNumbers()
    {
        var first = Rng.Game.Range(0, int.MaxValue);
        Driver.Restart();
        // The new run repeats the game's sequence from its start, so a draw from the effects in
        // between would show if the two shared state.
        Rng.Effects.Fraction();
        Assert.Equal(first, Rng.Game.Range(0, int.MaxValue));
    }
}
