/*
 * Takes effects from the pool, runs simulated time and checks what is drawn, when an effect ends
 * and what a reused one shows. Visibility is read from the vertices of a drawn frame, so the stage
 * must hold nothing else that draws. Reuse is checked by taking the same template again and
 * comparing references, which works once the first object has gone back to the pool.
 */
namespace OrbitSnap.Tests.Puzzle;

public sealed class EffectTests : EffectBench
{
    /// <summary>
    /// About 0.47, the opacity expected of a black hole that is switched off.
    /// </summary>
    private const float Faint = 120 / 255f;

    [Theory]
    [InlineData(PuzzleTemplates.Impact, 0.5f, EffectEnd.BackToPool)]
    [InlineData(PuzzleTemplates.IceCracker, 2, EffectEnd.Destroyed)]
    [InlineData(PuzzleTemplates.IronCrash, 1.2f, EffectEnd.BackToPool)]
    [InlineData(PuzzleTemplates.ChainCracker, 1.2f, EffectEnd.BackToPool)]
    [InlineData(PuzzleTemplates.WoodCrash, 1.2f, EffectEnd.Destroyed)]
    [InlineData(PuzzleTemplates.LightningFull, 2, EffectEnd.Destroyed)]
    [InlineData(PuzzleTemplates.MagicPang, 1, EffectEnd.Destroyed)]
    [InlineData(PuzzleTemplates.BurningBig, 2, EffectEnd.Destroyed)]
    [InlineData(PuzzleTemplates.BurningSmall, 2, EffectEnd.Destroyed)]
    [InlineData(PuzzleTemplates.PaintChange, 2, EffectEnd.Destroyed)]
    public void AnEffectIsSeenAndHasDiedOutWhenItEnds(string template, float lifetime, EffectEnd end)
    {
        var effect = Take<TimedEffect>(template);
        effect.Play();

        // The checks fall at 0.15 seconds, 0.05 before the end and 0.1 after it. A lifetime of 0.5
        // gives 0.15, 0.45 and 0.6: seen, then faded out but still active, then ended.
        Driver.Run(0.15f);
        Assert.False(Driver.Draw().Vertices.IsEmpty);
        Driver.Run(lifetime - 0.2f);
        Assert.True(effect.Owner.Active);
        Assert.True(Driver.Draw().Vertices.IsEmpty);
        Driver.Run(0.15f);
        Assert.Equal(end == EffectEnd.Destroyed, effect.IsDestroyed);
        // Exactly one of the two holds: the effect was destroyed, or the pool hands the same
        // object out again.
        Assert.NotEqual(effect.IsDestroyed, Take<TimedEffect>(template) == effect);
    }

    [Theory]
    [InlineData(PuzzleTemplates.PaintChange)]
    [InlineData(PuzzleTemplates.ChainCracker)]
    public void AnEffectThatIsSwitchedOffWithItsPieceDoesNotReturnWithIt(string template)
    {
        var piece = new SceneObject("piece").Spawn(Stage);
        Take<TimedEffect>(template, piece).Play();
        Driver.Run(0.1f);

        piece.Active = false;
        // One frame passes while the piece is off, so that the effect can react before the piece
        // returns.
        Driver.Step();
        piece.Active = true;
        Driver.Run(0.1f);

        Assert.True(Driver.Draw().Vertices.IsEmpty);
    }

    [Fact]
    public void AReusedBurstShowsOnlyWhatItIsAskedForNow()
    {
        var burst = Take<MatchAnimationHandler>(PuzzleTemplates.MatchAnimation);
        burst.StartAnimation((int)BubbleColor.Sky);
        Assert.Equal(Color.Bytes(0, 185, 207), burst.particle1.StartColor);
        // After 1.1 seconds the burst is back in the pool, so the next Take returns the same
        // object with the sky burst behind it.
        Driver.Run(1.1f);

        Assert.Same(burst, Take<MatchAnimationHandler>(PuzzleTemplates.MatchAnimation));
        burst.StartRainbowAnimation();
        Assert.Equal((false, true), (burst.matchEffect.Active, burst.rainbowEffect.Active));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, Faint)]
    public void ASwitchedBlackHoleStaysAsItsStateSays(bool isActive, float alpha)
    {
        var hole = Take<BlackholeHandler>(PuzzleTemplates.BlackHole);
        // Starts in the opposite state, so that SetEffect has a change to make in both cases.
        hole.SetSprite("bbl_switchspike", !isActive);

        hole.SetEffect("bbl_switchspike", isActive);
        Driver.Run(1);

        // The fade may sit on the sprite or on its owner, so the product of both is compared.
        Assert.Equal(alpha, hole.sprite.Alpha * hole.sprite.Owner.Opacity, 3);
        Assert.Equal((isActive, isActive), (hole.effect.Active, hole.sprite.Owner.LocalRotation != 0));
    }

    [Fact]
    public void ABlackHoleReusedInMidFadeIsNotFadedFurther()
    {
        var hole = Take<BlackholeHandler>(PuzzleTemplates.BlackHole);
        hole.SetEffect("bbl_switchspike", isActive: false);
        // Stops within the fade. If SetSprite left that fade running, the following second would
        // pull the alpha below 1.
        Driver.Run(0.1f);

        hole.SetSprite("bbl_spike", isActive: true);
        Driver.Run(1);

        Assert.Equal(1, hole.sprite.Alpha);
    }

    [Fact]
    public void ACloudsPuffRemovesItselfAfterItsLastParticle()
    {
        var puff = BubbleParticles.CloudDeath().Spawn(Stage);

        Driver.Run(0.5f);
        Assert.False(puff.IsDestroyed);
        Driver.Run(0.5f);
        Assert.True(puff.IsDestroyed);
    }

    [Fact]
    public void TheBeamPlaysForOneSecondAndIsIdleWhenTakenAgain()
    {
        var beam = Take<BeamEffect>(PuzzleTemplates.BubbleBeam);
        var animator = beam.Owner.Require<Animator>();
        animator.Play("play");
        Driver.Run(0.95f);
        Assert.True(animator.IsPlaying && beam.Blast.Active);

        // Handed back at 0.95 seconds, while the animation still plays, so the blast must be reset
        // for the next use and not by the animation's own end.
        RQPool.Abandon(beam.Owner);
        Driver.RunFrames(2);

        Assert.Same(beam, Take<BeamEffect>(PuzzleTemplates.BubbleBeam));
        Assert.Equal((true, false), (beam.Halo.Active, beam.Blast.Active));
    }

    [Fact]
    public void StreaksKeepFlyingUntilTheyAreSwitchedOff()
    {
        var streaks = LineParticle.Build(0, 1).Spawn(Stage);
        Driver.Run(3);
        Assert.True(Tween.IsTweening(streaks.Require<LineParticle>()));

        streaks.Active = false;
        // The position is noted after switching off; a tween still running would move it within
        // the next second.
        var resting = streaks.Children[1].LocalPosition;
        Driver.Run(1);

        Assert.Equal(resting, streaks.Children[1].LocalPosition);
        Assert.Equal(1, resting.Y);
    }
}
