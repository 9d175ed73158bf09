/*
 * Plays out the tutorial cards' demonstrations: Named picks a script by picture name, and the
 * script drives the LessonBoard it is given. Scripts are iterators, so nothing runs until the
 * Steps are enumerated, and each yield hands control back to the caller. Deal comes first because
 * later calls name pieces and landing cells by the digits in its picture. A call whose result is
 * not yielded shares its step with the next call. Outcomes are written out by hand, so picture,
 * digits and calls must change together. Each launcher lists one bubble more than its script
 * shoots.
 */
namespace OrbitSnap.Play;

/// <param name="Subject">The code of the <see cref="LessonPiece"/> that it is about.</param>
public sealed record Lesson(string Subject, Func<LessonBoard, Steps> Script);

/// <summary>What the pictures of the full cards act out. See <see cref="LessonBoard.Deal"/> for the notation.</summary>
public static class Lessons
{
    /// <summary>
    /// Names match exactly, and an unknown one throws instead of giving an empty lesson. Each
    /// Subject also occurs in its own script's deal, on the board or in the launcher.
    /// </summary>
    public static Lesson Named(string picture) => picture switch
    {
        "img_tuto_metal" => new("M", Metal),
        "img_tuto_rainbow" => new("R", Rainbow),
        "img_tuto_lightning" => new("L", Lightning),
        "img_tuto_ice" => new("I", Ice),
        "img_tuto_spike" => new("H", BlackHole),
        "img_tuto_morph" => new("Xr", Morph),
        "img_tuto_ghost" => new("Gr", Ghost),
        "img_tuto_cloud" => new("C", Cloud),
        "img_tuto_wood" => new("W", Wood),
        "img_tuto_switchspike" => new("S", SwitchHole),
        "img_tuto_minus" => new("-r", board => Moves(board, "-r", "-2 Moves", Hue.Red)),
        "img_tuto_plus" => new("+r", board => Moves(board, "+r", "+2 Moves", Hue.Green)),
        "img_tuto_duo" => new("rb", Duo),
        "img_tuto_paint" => new("Pr", Paint),
        _ => throw new KeyNotFoundException($"There is no lesson '{picture}'."),
    };

    /// <summary>
    /// The metal hangs only from the three reds, so once group 1 has popped nothing holds group 2.
    /// </summary>
    private static Steps Metal(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "r b",
            "b   b   g   g   g   b   b",
            "  .   r1  r1  r1  _1  .",
            ".   M2  M2  M2  .   .   .",
            "  .   M2  M2  .   .   .");
        yield return board.Shoot(1);
        yield return board.Pop(1);
        yield return board.Drop(2);
    }

    /// <summary>
    /// The landing cell touches a red, a blue and a green, and all three colours carry digit 1, so
    /// a single Pop clears them together.
    /// </summary>
    private static Steps Rainbow(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "R o",
            "o   o   b1  b1  b1  p   p",
            "  o   r1  b1  b1  g1  p",
            ".   r1  r1  b1  g1  g1  .",
            "  .   r1  _1  g1  g1  .");
        yield return board.Shoot(1);
        yield return board.Pop(1);
    }

    /// <summary>
    /// Digit 1 covers the whole third line, whatever the colours, including the cell where the shot
    /// lands.
    /// </summary>
    private static Steps Lightning(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "L g",
            "b   b   g   g   o   o   p",
            "  b   g   r   r   o   p",
            "r1  o1  p1  _1  g1  b1  r1",
            "  o2  p2  .   .   b2  r2");
        yield return board.Shoot(1);
        yield return board.Strike(1);

        // What hung from the row falls with it.
        board.Pop(1);
        yield return board.Drop(2);
    }

    /// <summary>
    /// All four ice pieces touch a popping green, which is why the whole of group 2 turns, and only
    /// after the Pop.
    /// </summary>
    private static Steps Ice(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "g b",
            "b   b   o   o   o   b   b",
            "  b   I2  I2  I2  I2  b",
            ".   .   g1  g1  g1  .   .",
            "  .   .   .   _1  .   .");
        yield return board.Shoot(1);
        yield return board.Pop(1);
        yield return board.Turn(2, "g");
    }

    /// <summary>
    /// The landing cell borders the hole. The shot is swallowed, so no Pop follows.
    /// </summary>
    private static Steps BlackHole(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "r g",
            "g   g   b   b   b   o   o",
            "  g   g   b   b   o   o",
            ".   .   .   H2  .   .   .",
            "  .   .   .   _1  .   .");
        yield return board.Shoot(1);
        yield return board.Swallow(1, hole: 2);
    }

    /// <summary>
    /// Digits follow the groups, not the order of shots. Shots 1 and 3 land at the edges, away from
    /// the morphs, yet each is followed by a colour change: Xr, Xb, Xg. The third shot, green, then
    /// matches and shares digit 2 with them.
    /// </summary>
    private static Steps Morph(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "b r g o",
            "o   o   p   p   p   o   o",
            "  o   p   Xr2 Xr2 p   o",
            "_3  .   .   _2  .   .   _1");
        yield return board.Shoot(1);
        yield return board.Turn(2, "Xb");
        yield return board.Shoot(3);
        yield return board.Turn(2, "Xg");
        yield return board.Shoot(2);
        yield return board.Pop(2);
    }

    // A shot that meets the ghosts while they are faint stays put; the next one, once they are solid, pops them all.
    private static Steps Ghost(LessonBoard board)
    {
        // The deal is held back until Switch(2) has been called, so the caller gets no step
        // between the two. The later Switch(2) turns the ghosts back before the second shot.
        var deal = board.Deal(
            launcher: "r r b",
            "b   b   o   o   o   b   b",
            "  b   Gr2 Gr2 Gr2 g   b",
            ".   .   _3  _2  .   .   .");
        board.Switch(2);
        yield return deal;
        yield return board.Shoot(3);
        yield return board.Switch(2);
        yield return board.Shoot(2);
        board.Pop(3);
        yield return board.Pop(2);
    }

    /// <summary>
    /// The top line is empty, so the cluster hangs from the cloud alone. The landing cell has digit
    /// 2, so the red shot falls with the cluster.
    /// </summary>
    private static Steps Cloud(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "r b",
            ".   .   .   .   .   .   .",
            "  .   b2  o2  C1  .   .",
            ".   b2  g2  o2  _2  .   .",
            "  .   g2  .   .   .   .");
        yield return board.Shoot(2);
        yield return board.Pop(1);
        yield return board.Drop(2);
    }

    private static Steps Wood(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "r p s g",
            "g   g   o   o   o   g   g",
            "  g   b   b   b   b   g",
            ".   .   .   W2  .   .   .",
            "  .   .   .   _1  .   .");
        // Every shot uses cell 1, so Pop(1) has to clear it before the next. The wood goes from W
        // to WW to WWW, and the third shot pops it.
        foreach (var cracked in new[] { "WW", "WWW" })
        {
            yield return board.Shoot(1);
            board.Pop(1);
            yield return board.Turn(2, cracked);
        }

        yield return board.Shoot(1);
        board.Pop(1);
        yield return board.Pop(2);
    }

    /// <summary>
    /// Both landing cells border the hole. The first shot is swallowed; after the switch the second
    /// one stays, and the last switch changes the hole back.
    /// </summary>
    private static Steps SwitchHole(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "r p g",
            "g   g   b   b   b   o   o",
            "  g   g   b   b   o   o",
            ".   .   .   S3  .   .   .",
            "  .   .   _2  _1  .   .");
        yield return board.Shoot(1);
        yield return board.Swallow(1, hole: 3);
        yield return board.Switch(3);
        yield return board.Shoot(2);
        yield return board.Switch(3);
    }

    /// <summary>
    /// The outcome text is only shown, not calculated. The bubble code must be two characters long
    /// to keep the last line of the picture aligned.
    /// </summary>
    private static Steps Moves(LessonBoard board, string bubble, string outcome, Hue hue)
    {
        yield return board.Deal(
            launcher: "r b",
            "b   b   o   o   o   b   b",
            "  b   g   r1  r1  g   b",
            $".   .   .   {bubble}1 _1  .   .");
        yield return board.Shoot(1);
        yield return board.Pop(1);
        yield return board.Say(outcome, hue);
    }

    /// <summary>
    /// The duo has a digit of its own because it outlives the red pop: it turns from rb to b, then
    /// goes with the blues.
    /// </summary>
    private static Steps Duo(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "r b o",
            "o   o   g   g   g   o   o",
            "  o   r1  g   g   b2  o",
            ".   .   r1  rb3 b2  .   .",
            "  .   _1  .   .   _2  .");
        yield return board.Shoot(1);
        board.Pop(1);
        yield return board.Turn(3, "b");
        yield return board.Shoot(2);
        board.Pop(3);
        yield return board.Pop(2);
    }

    /// <summary>
    /// Group 2 is the four blues around the paint bubble, so Turn gets four codes, none of them
    /// blue.
    /// </summary>
    private static Steps Paint(LessonBoard board)
    {
        yield return board.Deal(
            launcher: "r g",
            "b   b   b   b   b   b   b",
            "  b   b   b2  b2  b   b",
            ".   b   b2  Pr1 b2  b   .",
            "  .   .   r1  _1  .   .");
        yield return board.Shoot(1);
        yield return board.Pop(1);
        yield return board.Turn(2, "o", "g", "p", "s");
    }
}
