namespace OrbitSnap.Play;

/// <summary>The picture of a full card: a little board that acts out one of the <see cref="Lessons"/>, again and again.</summary>
public sealed class LessonBoard : Component
{
    private const int Columns = 7;
    private const float TopRow = 2.55f;
    private const float RowHeight = 0.866f;
    private const float ShotSpeed = 9;
    private const float GuideSpacing = 0.45f;
    private const float FadeSeconds = 0.25f;
    private const float LookSeconds = 0.8f;

    /// <summary>The pause before the aim is drawn: as long as the launcher takes to load.</summary>
    private const float AimSeconds = 0.3f;
    private const string Empty = ".";
    private const string Landing = "_";

    private static readonly Vector3 Muzzle = new(0, -2.25f, 0);

    private readonly List<(int Group, LessonPiece Piece)> pieces = [];
    private readonly Dictionary<int, Vector3> landings = [];
    private readonly Queue<string> queue = [];
    private readonly LessonPiece portrait = new("r");
    private SceneObject table = new("table");
    private LessonPiece? loaded;

    public LessonBoard() => this.With(
        Ui.Picture("mascot_guide", 2.1f).At(-2.85f, -1.95f),
        Ui.Picture("swap_dock", 1.5f).At(Muzzle),
        Ui.Group("portrait", Ui.Picture("pointer_ring", 2.6f).With(new Spin(-25)), portrait.Scaled(1.7f)).At(2.65f, -1.85f, -2));

    /// <summary>Starts the lesson that a card's picture name stands for.</summary>
    public void Show(string picture)
    {
        var lesson = Lessons.Named(picture);
        portrait.Wear(lesson.Subject);
        StopAllRoutines();
        StartRoutine(CoRepeat(lesson));
    }

    /// <summary>
    /// Loads the launcher with the first of the <paramref name="launcher"/>'s codes, parted by blanks, and lays out rows
    /// of cells, parted by blanks: the code of a <see cref="LessonPiece"/>, "." for nothing, or "_" where a shot will
    /// land. A digit at the end puts a cell into the group by which the other steps know it. Like the real launcher, the
    /// board loads the next code after each shot, so the codes must outnumber the shots.
    /// </summary>
    public Wait Deal(string launcher, params string[] rows)
    {
        foreach (var code in launcher.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            queue.Enqueue(code);
        LoadNext();
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, cell) in row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
                Place(cell, new Vector3(x + (y % 2 - Columns + 1) / 2f, TopRow - y * RowHeight, 0));
        }

        return Wait.Seconds(LookSeconds);
    }

    /// <summary>
    /// Aims and fires the loaded bubble at the group's landing cell, where it joins the group. The next code comes into
    /// the launcher as the shot leaves.
    /// </summary>
    public Wait Shoot(int group) => Wait.For(CoShoot(group));

    public Wait Pop(int group)
    {
        var burst = Each(group, 0.35f, piece => piece.Pop());
        pieces.RemoveAll(it => it.Group == group);
        return burst;
    }

    public Wait Drop(int group) => Each(group, 0.7f, piece =>
    {
        piece.Owner.TweenLocalY(piece.Owner.LocalPosition.Y - 6.5f, Rng.Effects.Range(0.7f, 0.95f))
            .Eased(Ease.InBack, strength: 0.8f);
        piece.Owner.TweenRotation(Rng.Effects.Range(-70f, 70f), 1);
    });

    /// <summary>Gives the group's pieces these looks in turn.</summary>
    public Wait Turn(int group, params string[] codes)
    {
        foreach (var (i, piece) in Members(group).Index())
            piece.Become(codes[i % codes.Length]);
        return Wait.Seconds(LookSeconds);
    }

    /// <summary>Makes the group faint, or solid again.</summary>
    public Wait Switch(int group) => Each(group, LookSeconds, piece => piece.IsFaint = !piece.IsFaint);

    /// <summary>The group's pieces vanish into the first piece of another group.</summary>
    public Wait Swallow(int group, int hole) => Each(group, LookSeconds, piece =>
    {
        piece.Owner.TweenLocalPosition(Members(hole).First().Owner.LocalPosition.Nearer(1), 0.6f).Eased(Ease.InQuad);
        piece.Owner.TweenScale(0, 0.6f).Eased(Ease.InQuad);
        piece.Owner.TweenRotation(-540, 0.6f, shortestWay: false).Eased(Ease.InQuad);
    });

    /// <summary>A bolt along the row of the group's landing cell.</summary>
    public Wait Strike(int group)
    {
        var bolt = table.Add(new Sprite("fx_bolt1", Columns + 1, 1.5f).At(0, landings[group].Y, -3));
        bolt.TweenAlpha(0, 0.6f).Eased(Ease.InQuad);
        return Wait.Seconds(0.15f);
    }

    /// <summary>Spells out what has come of the shot.</summary>
    public Wait Say(string text, Hue hue)
    {
        table.Add(Ui.Text(text, hue.Lettering(0.85f)).At(0, -0.25f, -3)).Owner.Punch(from: 0.2f);
        return Wait.Seconds(LookSeconds);
    }

    private IEnumerable<LessonPiece> Members(int group) => pieces.Where(it => it.Group == group).Select(it => it.Piece);

    private Wait Each(int group, float seconds, Action<LessonPiece> change)
    {
        foreach (var piece in Members(group))
            change(piece);
        return Wait.Seconds(seconds);
    }

    private void Place(string cell, Vector3 place)
    {
        var (code, group) = char.IsAsciiDigit(cell[^1]) ? (cell[..^1], cell[^1] - '0') : (cell, 0);
        if (code == Landing)
            landings[group] = place;
        else if (code != Empty)
            pieces.Add((group, table.Add(new LessonPiece(code).At(place))));
    }

    private Steps CoRepeat(Lesson lesson)
    {
        while (true)
        {
            table.DestroyNow();
            pieces.Clear();
            queue.Clear();
            loaded = null;
            Owner.Add(table = new SceneObject("table").At(0, 0, -1));
            table.TweenOpacity(1, FadeSeconds).From(0);
            yield return Wait.For(lesson.Script(this));
            if (loaded == null)
                throw new InvalidOperationException($"The lesson about '{lesson.Subject}' leaves its launcher empty.");
            yield return Wait.Seconds(LookSeconds);
            yield return table.TweenOpacity(0, FadeSeconds);
        }
    }

    private Steps CoShoot(int group)
    {
        var (shot, landing) = (loaded ?? throw new InvalidOperationException("The launcher is empty."), landings[group]);
        var distance = Vector3.Distance(Muzzle, landing);
        var guide = new SceneObject("guide").At(0, 0, 0.6f).Spawn(table);
        pieces.Add((group, shot));
        yield return Wait.Seconds(AimSeconds);
        for (var along = 2 * GuideSpacing; along < distance; along += GuideSpacing)
        {
            guide.Add(Ui.Picture("obj_guideline").At(Vector3.Lerp(Muzzle, landing, along / distance)));
            yield return Wait.Seconds(0.04f);
        }

        yield return Wait.Seconds(0.4f);
        guide.DestroyNow();
        loaded = null;
        LoadNext();
        yield return shot.Owner.TweenLocalPosition(landing, distance / ShotSpeed).Eased(Ease.Linear);
        yield return shot.Owner.Punch(from: 1.2f, duration: 0.15f);
    }

    private void LoadNext()
    {
        if (!queue.TryDequeue(out var code))
            return;

        loaded = table.Add(new LessonPiece(code).At(Muzzle));
        loaded.Owner.Punch(from: 0.2f);
    }
}
