namespace OrbitSnap.Puzzle;

/// <summary>
/// One pooled bubble: on the board, in the launcher, in flight or in the editor. Its routines run on the piece itself,
/// so they end when it goes back to the pool.
/// </summary>
public sealed partial class BubbleHandler : RQRecycler
{
    private const float Radius = 0.45f;
    private const float GrellDepth = -0.2f;

    public required Sprite sprite { get; init; }

    /// <summary>The other half of a two-coloured bubble.</summary>
    public required Sprite sprite2 { get; init; }

    /// <summary>The colour inside a kind that is drawn as a frame.</summary>
    public required Sprite bubbleIn { get; init; }

    /// <summary>Enabled only while the piece falls.</summary>
    public required CircleBody rigid { get; init; }

    /// <summary>Shared with whoever bound it.</summary>
    public Data.Bubble bubbleInfo { get; private set; } = new();

    public BubbleState state { get; set; }

    public int matchScore { get; private set; }

    public int dropScore { get; private set; }

    /// <summary>The bubble that set this one off.</summary>
    public BubbleHandler? hitBubble { get; set; }

    /// <summary>The seconds from the start of the turn's pops to this one's.</summary>
    public float effectTime { get; set; }

    /// <summary>The colour by which it was matched; <see cref="ColorCode.None"/> for a two-coloured bubble until then.</summary>
    public int matchedColor { get; set; }

    public BubbleType Kind { get => bubbleInfo.Kind; set => bubbleInfo.Kind = value; }

    /// <summary>A <see cref="ColorCode"/>; for wood, the hits that it can still take.</summary>
    public int Code { get => bubbleInfo.c; set => bubbleInfo.c = value; }

    /// <summary>The cell of a shot that never joins the board: a fired beam, which goes out in the launcher.</summary>
    public static readonly Point OffBoard = new(-1, -1);

    public Point Cell
    {
        get => new(bubbleInfo.x, bubbleInfo.y);
        set => (bubbleInfo.x, bubbleInfo.y) = (value.x, value.y);
    }

    public bool IsTwoColored => Kind == BubbleType.Normal && ColorCode.IsDuo(Code);

    /// <summary>Its one colour, or the larger and then the smaller of its two.</summary>
    public IEnumerable<int> Colors => IsTwoColored ? [ColorCode.Larger(Code), ColorCode.Smaller(Code)] : [Code];

    /// <summary>Its local z on the board.</summary>
    public float RestingDepth => Kind == BubbleType.Grell ? GrellDepth : 0;

    /// <summary>What holds the piece; its effects are put there, so that they stay when the piece goes.</summary>
    private SceneObject parent => Owner.Parent ?? Owner;

    public static SceneObject Build() => new(PuzzleTemplates.Bubble)
    {
        new Sprite(BubbleSprites.Plain(0)).At(0, 0, 0.02f).Named("bubbleIn").Inactive().Keep(out var inner),
        new Sprite(BubbleSprites.Plain(0)).Named("sprite").Inactive().Keep(out var main),
        new Sprite(BubbleSprites.Plain(0)).At(0, 0, -0.02f).Named("sprite2").Inactive().Keep(out var half),
        new CircleBody(Radius) { Enabled = false }.Keep(out var body),
        new BubbleHandler { sprite = main, sprite2 = half, bubbleIn = inner, rigid = body },
    };

    /// <summary>A piece from the pool, one cell large and showing the record.</summary>
    public static BubbleHandler Take(SceneObject parent, string name, Data.Bubble record)
    {
        var piece = Pooled<BubbleHandler>(PuzzleTemplates.Bubble, parent, parent.Position);
        piece.Owner.Name = name;
        piece.Owner.SetScale(Coordinate.sizeX);
        piece.SetData(record, BubbleState.Stay);
        return piece;
    }

    /// <summary>A record for a bubble that is not on the board.</summary>
    public static Data.Bubble Record(BubbleType kind, int color = 0) => new() { Kind = kind, c = color };

    /// <summary>Binds a record and shows it at rest. The states Wood and Ice also play that material's hit.</summary>
    public void SetData(Data.Bubble _bubbleInfo, BubbleState _state)
    {
        if (IsDestroyed)
            return;
        (bubbleInfo, state) = (_bubbleInfo, BubbleState.Stay);
        DoDataExchange();
        if (_state == BubbleState.Wood)
            AnimationWood();
        else if (_state == BubbleState.Ice)
            AnimationIce();
    }

    /// <summary>Builds the look and the scores anew from the record.</summary>
    public void DoDataExchange()
    {
        InitBubble();
        StopTail();
        ShowKind();
        (matchScore, dropScore) = (BubbleScore.matchScore[Kind], BubbleScore.dropScore[Kind]);
        (effectTime, matchedColor) = (0, ColorCode.Matched(Code));
    }

    /// <summary>Forgets what a turn did to a piece that is still on the board.</summary>
    public void ComeToRest()
    {
        (state, hitBubble, effectTime, matchedColor) = (BubbleState.Stay, null, 0, ColorCode.Matched(Code));
        if (Owner.LocalPosition.Z != RestingDepth)
            Owner.LocalPosition = Owner.LocalPosition with { Z = RestingDepth };
    }

    public bool HasColor(int color) =>
        IsTwoColored ? ColorCode.Larger(Code) == color || ColorCode.Smaller(Code) == color : Code == color;

    public int GetPopScore() => matchScore;

    public int GetDropScore() => dropScore;

    /// <summary>Moves the piece toward the camera.</summary>
    public void Lift(float distance) => Owner.LocalPosition = Owner.LocalPosition.Nearer(distance);

    public void Recycle() => RQPool.Abandon(Owner);

    /// <summary>Ends whatever moves or scales the piece as a whole, and leaves it where it is.</summary>
    public void StopMoving() => Tween.Kill(Owner);

    protected override void OnDisable()
    {
        StopMoving();
        rigid.Enabled = false;
        InitBubble();
        StopTail();
    }

    /// <summary>A pooled object, upright and unscaled at a world position.</summary>
    private static T Pooled<T>(string template, SceneObject holder, Vector3 position) where T : Component
    {
        var item = RQPool.GetItem(template, holder);
        (item.Position, item.LocalRotation, item.LocalScale) = (position, 0, Vector2.One);
        return item.Require<T>();
    }
}
