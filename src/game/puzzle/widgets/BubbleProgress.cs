/*
 * Keeps a level's score bar, its star marks and the flight of each newly earned star. Init takes
 * the level's scores and puts bar, marks and effects back to their start; SetProgress is then
 * called with the running score, moves the bar and sends off stars through AnimationStar. Whether
 * a star's effect object is active is the memory of its having been sent, which Init clears.
 */
namespace OrbitSnap.Puzzle;

/// <summary>The score bar with its star marks. It alone decides how many stars a score has earned.</summary>
public sealed class BubbleProgress : Component
{
    private const float BeatSeconds = 0.5f;

    private static readonly Vector3 StarBirthplace = new(0, -8, -3);
    private static readonly Vector3 Swerve = new(1, -0.5f, 0);

    private int[] scores = [0, 0, 0];

    public required KitProgress scoreProgress { get; init; }

    /// <summary>The marks; their parent is unscaled and centred on the bar. The other lists run parallel to this one.</summary>
    public required IReadOnlyList<Sprite> stars { get; init; }

    public required IReadOnlyList<Sprite> starEffects { get; init; }
    public required IReadOnlyList<SceneObject> starEffectRoots { get; init; }
    public required IReadOnlyList<ParticleSystem> starParticle { get; init; }

    /// <param name="scores">The level's star scores, ascending. Without any, the bar stays as it is.</param>
    public void Init(int[]? scores)
    {
        if (scores is not [.., var top])
            return;
        // Flights still under way are finished first, so that none moves a star after the loop
        // below has put it back.
        Tween.Complete(this);
        this.scores = scores;
        scoreProgress.Percent = 0;
        var width = scoreProgress.Size.X * scoreProgress.Owner.Scale.X;
        for (var i = 0; i < stars.Count; i++)
        {
            // There must be a score for each mark. With scores 100, 200 and 400 on a bar 8 wide,
            // the marks stand at -2, 0 and 4.
            var (mark, along) = (stars[i].Owner, top == 0 ? 0 : (float)scores[i] / top);
            mark.LocalPosition = mark.LocalPosition with { X = width * (along - 0.5f) };
            stars[i].SpriteName = "TK57InGame_unstar";
            starEffectRoots[i].LocalPosition = StarBirthplace;
            starEffects[i].Owner.Active = false;
            starParticle[i].Stop();
        }
    }

    public void SetProgress(ScoreInfo scoreInfo)
    {
        // A top score of zero shows a full bar, which avoids dividing by it.
        scoreProgress.Percent = scores[^1] == 0 ? 100 : 100f * scoreInfo.score / scores[^1];
        for (var i = 0; i < stars.Count; i++)
        {
            if (scoreInfo.score < scores[i])
                continue;
            if (!starEffects[i].Owner.Active)
                AnimationStar(i);
            // Ascending scores make the last one reached count. A star already held is not taken
            // back here.
            scoreInfo.star = i + 1;
        }
    }

    private void AnimationStar(int index)
    {
        RQSoundHelper.Play($"play_star{index + 1}");
        var (face, star) = (starEffects[index], starEffects[index].Owner);
        (star.Active, face.Color) = (true, Color.White.WithAlpha(0));
        star.SetScale(0);
        Vector3[] flight = [star.Position, star.Position + Swerve, stars[index].Owner.Position.Nearer(1)];
        // Growing and brightening share the first half second and the flight takes the next, so
        // the particles start one second after the score is reached.
        Tween.Sequence()
            .Append(star.TweenScale(1, BeatSeconds).Eased(Ease.OutBounce))
            .Join(face.TweenColor(Color.White, BeatSeconds))
            .Append(starEffectRoots[index].TweenPath(flight, BeatSeconds, PathShape.Straight))
            .WithId(this)
            .OnComplete(() =>
            {
                RQSoundHelper.Play("play_progress");
                starParticle[index].Play();
            });
    }
}
