/*
 * Builds three tilted places, each with an empty socket, a star and sparks, and plays them as a
 * timed routine. CoShow hides what an earlier run left, then waits for CoStamp star by star;
 * confetti follows only a full set, and ShowBest comes last. The best mark is handed in from
 * outside and is only switched and tweened here, not added to this object.
 */
namespace OrbitSnap.Play;

/// <summary>Stamps a level's stars into their sockets one by one, and then the seal of a best score.</summary>
public sealed class StarParade : Component
{
    private const float Beat = 0.2f;
    private const float SealSeconds = 0.3f;

    private static readonly (float X, float Y, float Size, float Turn)[] Places =
        [(-2.5f, -0.3f, 2.35f, 14), (0, 0.35f, 3, 0), (2.5f, -0.3f, 2.35f, -14)];

    private readonly SceneObject[] stars = new SceneObject[Places.Length];
    private readonly ParticleSystem[] particle = new ParticleSystem[Places.Length];
    private readonly SceneObject fullHouse = Ui.ConfettiBurst().At(0, 0, -3).Owner;
    private readonly SceneObject best;

    /// <param name="best">The mark of a best score, wherever on the card it stands.</param>
    public StarParade(SceneObject best)
    {
        this.best = best;
        this.With(fullHouse);
        foreach (var (i, (x, y, size, turn)) in Places.Index())
        {
            stars[i] = Ui.Group(
                $"star{i + 1}",
                Ui.Glow(1.7f * size, Palette.Gold.WithAlpha(0.55f)).At(0, 0, 0.5f),
                Ui.Picture("ui_star_big", size),
                Ui.Twinkles(0.6f * size, 0.6f * size)).At(0, 0, -1);
            particle[i] = Ui.Sparks(size).At(0, 0, -2);
            var socket = Ui.Picture("ui_star_big_empty", size);
            Owner.Add(Ui.Group("place", socket, stars[i], particle[i]).At(x, y).Turned(turn));
        }
    }

    public Steps CoShow(int earned, bool isBest)
    {
        best.Active = fullHouse.Active = false;
        Array.ForEach(stars, star => star.Active = false);
        // Two beats of rest, then two per star: with three stars the confetti starts after about
        // 0.4 + 3 * 0.4 = 1.6 s.
        yield return Wait.Seconds(2 * Beat);

        // The cap keeps a larger count inside the array; with 0 earned, the loop is skipped and
        // the sockets stay empty.
        for (var i = 0; i < Math.Min(earned, stars.Length); i++)
            yield return Wait.For(CoStamp(i));
        fullHouse.Active = earned >= stars.Length;
        if (isBest)
            ShowBest();
    }

    private Steps CoStamp(int index)
    {
        var star = stars[index];
        star.Scaled(1).Active = true;
        // The fade is not waited for: it takes half a beat while the star swells to 2 in a whole
        // one, so the star is solid before it drops back to 1.
        star.TweenOpacity(1, Beat / 2).From(0);
        yield return star.TweenScale(2, Beat);

        RQSoundHelper.Play($"clear_star{index + 1}");
        yield return star.TweenScale(1, Beat).Eased(Ease.OutBack);
        particle[index].Play();
    }

    private void ShowBest()
    {
        RQSoundHelper.Play("clear_highscore");
        best.Active = true;
        best.TweenOpacity(1, SealSeconds).From(0);
        best.TweenScale(1, SealSeconds).From(new Vector2(1.2f));
    }
}
