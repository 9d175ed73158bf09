/*
 * Plays short scenes on boards written as text and photographs them at chosen moments. Start
 * builds a level from a board, a move limit and a queue of shot colours; the scenes then aim,
 * release or arm boosters through the LevelDriver. Land waits for a shot to count, and After runs
 * on for a set time and takes a picture, so the times in a scene add up. Regions is the exception
 * and opens the game's own levels by number.
 */
namespace OrbitSnap.Workbench;

/// <summary>
/// The play screen: every kind of bubble, a shot from aim to fall, two combos at once, the boosters, banners and clear bonus.
/// </summary>
public sealed class LevelInPlay : IGallerySet
{
    /// <summary>
    /// One token for each cell, with a dot for an empty one. Rows hold eleven and ten cells in
    /// turn, and the indented rows are those of ten. A row with a token too many or too few would
    /// no longer fit the grid.
    /// </summary>
    private const string EveryKind = """
        r g b o p s rg bo ps gp rs
         Hr Hg Hb Ho Hp Hs Or Og Ob Or
        +r +g +b -o -p -s Pr Pg Pb Po Pp
         Gr Gg Gb Go Gp Gs Er Eg Eb Eo
        W2 W1 W0 M M Ir Ig X Y Z K
         U . C . F . L . A .
        . R . . . B . . . . .
        """;

    /// <summary>
    /// The long run of red in the sixth row carries the two rows below it, so one red shot there
    /// both pops and drops bubbles. Pop depends on this.
    /// </summary>
    private const string Garland = """
        b b b s s M s s b b b
         b b s s o o s s b b
        g g g s o o o s g g g
         g g r p o o p r g g
        M r r p p p p p r r M
         . r r r r r r r r .
        . . b g o s o g b . .
         . . g o s s o g . .
        """;

    /// <summary>
    /// All hangs from the three reds at the top: a red shot into (4, 1) pops four, and the other
    /// eight fall, which clears the board.
    /// </summary>
    private const string LastCluster = """
        . . . . r r r . . . .
         . . g g . . b b . .
        . . o o . . . p p . .
        """;

    /// <summary>
    /// Two groups low on a wall of metal, each holding a pillar: of a red shot into (4, 5) and a green one into (6, 5), the
    /// second pops nine, drops eight and earns both combos at once.
    /// </summary>
    public const string Pillars = """
        M M M M M M M M M M M
         M M M M M M M M M M
        M M M M M M M M M M M
         M M M M M M M M M M
        r r r r r o g g g g g
         r r r r . . . g g g
        s s s s . . . . s s s
         s s s . . . . . s s
        s s s s . . . . s s s
        """;

    public IEnumerable<View> Views =>
    [
        new("play-kinds", Kinds),
        new("play-region", Regions),
        new("play-leaving", Leaving),
        new("play-bounce", Bounce),
        new("play-pop", Pop),
        new("play-combo", Combo),
        new("play-bomb", studio => Boost(studio, BubbleType.Fire, degrees: 62, moment: 0.2f)),
        new("play-lightning", studio => Boost(studio, BubbleType.Lightning, degrees: 52, moment: 0.12f)),
        new("play-rainbow", studio => Boost(studio, BubbleType.Rainbow, degrees: 58, moment: 0.35f)),
        new("play-beam", studio => Boost(studio, BubbleType.Beam, degrees: 76, moment: 0.2f)),
        new("play-charged", Charged),
        new("play-last-moves", LastMoves),
        new("play-clear", Clear),
    ];

    /// <summary>
    /// Shots are fired in the order of the string, so the default "ro" loads red first and orange
    /// after it. Scenes that aim at a cell rely on that first colour.
    /// </summary>
    private static LevelDriver Start(Studio studio, string board, int moves = 24, string shots = "ro") => new(
        LevelDriver.PlainLevel,
        level =>
        {
            level.bubbles = BoardText.Parse(board);
            level.boardCondition = new Data.BoardCondition
            {
                color = BoardText.Colors("rgb"),
                startColor = BoardText.Colors(shots),
                starScore = [600, 2400, 4000],
                moveCount = moves,
            };
        },
        new GameSetup { Settings = studio.Settings, BeforeFirstScreen = StockBoosters });

    private static void StockBoosters()
    {
        // Gives 1, 2, 3 and 4 of the boosters in this order. Each can thus be armed, and each
        // counter shows a different number. It runs before the first screen, so that the play
        // screen opens with them in stock.
        foreach (var (index, id) in new[] { ItemIds.Fire, ItemIds.Lightning, ItemIds.Rainbow, ItemIds.Beam }.Index())
            Progress.SetItem(id, index + 1);
    }

    private static void Kinds(Studio studio)
    {
        using var game = Start(studio, EveryKind);
        studio.Snap();
    }

    private static void Regions(Studio studio)
    {
        foreach (var number in (int[])[65, 145, 205, 285, 325, 385, 425, 505, 565, 625, 665, 765])
        {
            // Declared inside the loop, so each game is disposed before the next one starts.
            using var game = new LevelDriver(number, setup: new GameSetup { Settings = studio.Settings });
            studio.Snap(NumberText.Plain(number));
        }
    }

    private static void Leaving(Studio studio)
    {
        using var game = Start(studio, Garland);
        Scene.ChangeTo(ScreenNames.LevelScene);
        After(0.15f, game, studio, "covering");
        After(0.33f, game, studio, "uncovering");
    }

    private static void Bounce(Studio studio)
    {
        using var game = Start(studio, Garland);
        // Aiming and releasing are separate steps here, so that the aim can be photographed before
        // the shot leaves.
        game.Aim(38);
        After(0.6f, game, studio, "aimed");
        game.Release();
        After(0.28f, game, studio, "flying");
    }

    private static void Pop(Studio studio)
    {
        using var game = Start(studio, Garland);
        // The first shot is red, and this empty cell lies at the end of the red run, so the whole
        // run goes and what hangs from it falls.
        game.AimAt(9, 5);
        Land(game);
        After(0.35f, game, studio, "popping");
        After(0.85f, game, studio, "falling");
        After(0.45f, game, studio, "landing");
        After(0.3f, game, studio, "charging");
    }

    private static void Combo(Studio studio)
    {
        using var game = Start(studio, Pillars, shots: "rg");
        game.ShootAt(4, 5);
        // Any score popup of the first shot must be gone, or the wait for the second shot's popup
        // below would end at once on the old one.
        game.RunUntil(() => Stage.Find<BubbleComboScoreHandler>() == null);
        game.AimAt(6, 5);
        Land(game);
        game.RunUntil(() => Stage.Find<BubbleComboScoreHandler>() != null);
        After(0.15f, game, studio, "praised");
        After(0.25f, game, studio, "rising");
    }

    private static void Boost(Studio studio, BubbleType kind, float degrees, float moment)
    {
        using var game = Start(studio, Garland);
        // Armed before aiming, so that the aim already shows the booster in place of the loaded
        // bubble.
        game.Arm(kind);
        game.Aim(degrees);
        After(0.6f, game, studio, "aimed");
        Land(game);
        After(moment, game, studio, "fired");
    }

    private static void Charged(Studio studio)
    {
        using var game = Start(studio, Garland);
        // The gauges are set directly, which spares playing the shots that would fill them.
        game.Puzzle.beamComboProgress.SetGauge(7, 4);
        game.Puzzle.fireComboProgress.SetGauge(20, 20);
        game.Puzzle.fireComboProgress.SetArrow(true);
        game.Handler<PlaySceneHandler>().OnBoosterFire();
        After(0.6f, game, studio, "");
    }

    private static void LastMoves(Studio studio)
    {
        // Eleven moves less the one shot below leaves ten, which brings the warning of few moves.
        using var game = Start(studio, Garland, moves: 11);
        game.Aim(90);
        Land(game);
        After(1, game, studio, "");
    }

    private static void Clear(Studio studio)
    {
        using var game = Start(studio, LastCluster);
        game.AimAt(4, 1);
        game.Fire();
        After(0.7f, game, studio, "banner");
        After(1.6f, game, studio, "bonus");
    }

    private static void Land(LevelDriver game)
    {
        game.Release();
        // The count is zero until the first shot of a game has landed, so this wait serves for
        // that shot only. Combo lands a second one and therefore adds a wait of its own.
        game.RunUntil(() => game.Puzzle.moveCount > 0);
    }

    private static void After(float seconds, LevelDriver game, Studio studio, string moment)
    {
        game.Run(seconds);
        studio.Snap(moment);
    }
}
