/*
 * Lays out four cards of controls that edit one EditLevelConditions in place. Fields get a pair of
 * delegates, one to read a property and one to write it, so they keep no copy of the settings.
 * Most buttons call a command method there, which only raises an event; the work is done by
 * whoever subscribed. Two things go another way: "Show first level" names an EditSceneHandler
 * method, and the numbers for Swap and Copy live in this column alone.
 */
using static OrbitSnap.Editor.Controls;

namespace OrbitSnap.Editor;

/// <summary>The outer column: the values of <see cref="EditLevelConditions"/> and its commands.</summary>
public static class LevelColumn
{
    /// <summary>
    /// These limits are only handed to the controls; the properties of EditLevelConditions accept
    /// any value. MostLevels bounds episode numbers as well as level numbers.
    /// </summary>
    private const int MostLevels = 999;
    private const int MostMoves = 999;
    private const int HardestGrade = 9;
    private const int HighestScore = 9_999_999;
    private const int LongestAuthor = 24;

    // A row is a caption and a control, two of those, or two or three buttons.
    private const float Left = -Card.Edge;
    private const float ControlX = Left + 1.8f;
    private const float Gap = 0.15f;
    /// <summary>
    /// Positions count from the card's centre. Two halves and one gap make up the full width, so
    /// the buttons at -HalfX and HalfX each end Gap / 2, or 0.075, from the middle.
    /// </summary>
    private const float Half = Card.Edge - Gap / 2;
    private const float HalfX = Card.Edge - Half / 2;
    /// <summary>
    /// Three thirds and two gaps fill the card. ThirdX is the distance between neighbouring
    /// centres, so the middle button needs no offset.
    /// </summary>
    private const float Third = (2 * Card.Edge - 2 * Gap) / 3;
    private const float ThirdX = Third + Gap;

    public static SceneObject Build(EditLevelConditions level, out Label dataSet) =>
        Card.Column("conditions", FileCard(level), RulesCard(level), GeneratorCard(level), DataSetCard(level, out dataSet));

    /// <summary>
    /// Captions and commands differ in name: Append raises New, and Insert raises Add. Load reads
    /// levelNumber when it is pressed, not when the card is built. Swap passes its fields in the
    /// order shown, but CopyLevel takes the target first, so the lambda turns them round: "Copy
    /// level 1 over 2" calls CopyLevel(2, 1).
    /// </summary>
    private static Card FileCard(EditLevelConditions level) => new Card("Level file")
        .Row(
            Pair(
                Stepper("Episode", () => level.episodeNumber, it => level.episodeNumber = it, 1, MostLevels),
                Stepper("Level", () => level.levelNumber, it => level.levelNumber = it, 1, MostLevels)))
        .Row(
            Button("Load", () => level.LoadLevel(level.levelNumber), Hue.Blue, Half).At(-HalfX, 0),
            Button("Save", level.SaveLevel, Hue.Green, Half).At(HalfX, 0))
        .Row(
            Button("Append", level.New, Hue.Blue, Third).At(-ThirdX, 0),
            Button("Insert", level.Add, Hue.Blue, Third),
            Button("Delete", level.DeleteLevel, Hue.Red, Third).At(ThirdX, 0))
        .Row(TwoLevelCommand("Swap", "with", level.ChangeLevel))
        .Row(TwoLevelCommand("Copy", "over", (from, to) => level.CopyLevel(to, from)));

    /// <summary>
    /// The three star fields are written out one by one, while their width follows
    /// LevelModel.StarCount; a change to that number needs a change here too. Moves start at 1, but
    /// difficulty may be 0.
    /// </summary>
    private static Card RulesCard(EditLevelConditions level) => new Card("Rules")
        .Row(
            Pair(
                Stepper("Moves", () => level.move, it => level.move = it, 1, MostMoves),
                Stepper("Difficulty", () => level.difficulty, it => level.difficulty = it, 0, HardestGrade)))
        .Row(Caption("Colours").At(Left, 0), ColorControls.InPlay(level).At(ControlX, 0))
        .Row(Caption("First shots", 1.8f).At(Left, 0), ColorControls.FirstShots(level).At(ControlX, 0))
        .Row(Caption("Stars").At(Left, 0), StarScore(level, 0), StarScore(level, 1), StarScore(level, 2))
        .Row(Caption("Author").At(Left, 0), Author(level).Named("Author").At((Card.Edge + ControlX) / 2, 0));

    /// <remarks>Its right column is wider, for the longest caption on the panel at the buttons' one size.</remarks>
    private static Card GeneratorCard(EditLevelConditions level)
    {
        const float Wide = 4.22f;
        // What the wide column and the gap leave over. Both rows use the same split, so the
        // package choice lines up under "Random level" and beside the button that draws from it.
        const float Narrow = 2 * Card.Edge - Gap - Wide;
        const float NarrowX = Left + Narrow / 2;
        const float WideX = Card.Edge - Wide / 2;
        return new Card("Patterns")
            .Row(
                Button("Random level", level.RandomGenerator, Hue.Purple, Narrow).At(NarrowX, 0),
                Button("Generator", level.Generator, Hue.Purple, Wide).At(WideX, 0))
            .Row(
                PackageChoice(level, Narrow).At(NarrowX, 0),
                Button("Pick from package", level.GetRandomGeneratorLevel, Hue.Purple, Wide).At(WideX, 0));
    }

    /// <summary>
    /// The label is made empty and passed out through Build, so its text is up to the caller.
    /// </summary>
    private static Card DataSetCard(EditLevelConditions level, out Label dataSet) => new Card("Level data")
        .Row(
            Ui.Text("", PanelStyle.Value, Half, TextAlign.Left).Named("dataSet").At(Left, 0).Keep(out dataSet),
            Button("Show first level", nameof(EditSceneHandler.OnClickDataSet), Hue.Blue, Half).At(HalfX, 0))
        .Row(
            Button("Star check", level.StarCheck, Hue.Blue, Half).At(-HalfX, 0),
            Button("Level report", level.MakeLevelInfo, Hue.Blue, Half).At(HalfX, 0));

    /// <summary>Two steppers side by side, each with its name for a caption; the second ends at the card's edge.</summary>
    private static SceneObject Pair(SceneObject first, SceneObject second)
    {
        const float CaptionGap = 0.1f;
        // The second control is measured first, because its width decides where it stands and how
        // much room its caption has. The caption runs from Gap to 0.1 before the control's left
        // edge. Both captions are the objects' own names, so renaming a stepper changes what the
        // designer reads.
        var secondWidth = Scene.GetRenderBound(second).Width;
        return Ui.Group(
            "pair",
            Caption(first.Name, 1.35f).At(Left, 0),
            first.At(-1.21f, 0),
            Caption(second.Name, Card.Edge - secondWidth - Gap - CaptionGap).At(Gap, 0),
            second.At(Card.Edge - secondWidth / 2, 0));
    }

    /// <summary>A button, followed by the numbers of the two levels that it works on.</summary>
    private static SceneObject TwoLevelCommand(string caption, string link, Action<int, int> command)
    {
        const float FieldWidth = 1.2f;
        // The lambdas below capture these two variables, which makes them the fields' storage for
        // as long as the controls live. Each call has its own pair, so the numbers typed for Swap
        // do not reach Copy.
        var (first, second) = (1, 2);
        return Ui.Group(
            $"{caption} levels",
            Button(caption, () => command(first, second), Hue.Blue, Third).At(-ThirdX, 0),
            Caption("level").At(-1.05f, 0),
            Number("first", () => first, it => first = it, MostLevels, FieldWidth).At(0.62f, 0),
            Ui.Text(link, PanelStyle.Caption).At(1.91f, 0),
            Number("second", () => second, it => second = it, MostLevels, FieldWidth).At(Card.Edge - FieldWidth / 2, 0));
    }

    private static TextField Author(EditLevelConditions level) =>
        new(Card.Edge - ControlX, LongestAuthor, it => !char.IsControl(it), () => level.author, it => level.author = it);

    private static TextField StarScore(EditLevelConditions level, int star)
    {
        // One gap is added before dividing because each pitch includes a gap, and the last field
        // needs none. The first field then starts at ControlX and the last one ends at Card.Edge.
        const float Pitch = (Card.Edge - ControlX + Gap) / LevelModel.StarCount;
        return Number($"star{star + 1}", () => Get(star), Set, HighestScore, Pitch - Gap)
            .At(ControlX + (star + 0.5f) * Pitch - Gap / 2, 0);

        // A score missing from a short array reads as 0, and Set writes it out as such: with three
        // stars, entering 900 for the third over [500] gives [500, 0, 900]. Scores beyond
        // StarCount are dropped by the same step.
        int Get(int index) => index < level.starCount.Length ? level.starCount[index] : 0;

        // A new array: the old one is the loaded level's own, and a file may have given it any length.
        void Set(int score) =>
            level.starCount = [.. Enumerable.Range(0, LevelModel.StarCount).Select(it => it == star ? score : Get(it))];
    }

    /// <summary>The package's name between two keys, which stand at the ends of <paramref name="width"/>.</summary>
    private static SceneObject PackageChoice(EditLevelConditions level, float width)
    {
        const float KeyAndGap = 0.65f;
        // Each end of the row gives up 0.65 to a key and its gap, and the plate for the name takes
        // the rest.
        var (keyX, well) = (width / 2 - 0.31f, width - 2 * KeyAndGap);
        var count = Enum.GetValues<GENERATOR_PACKAGE_NAME>().Length;
        var shown = Shown(() => level.selectGeneratorPackageName);
        return Ui.Group(
            "package",
            Plate(well, Height, PanelStyle.Well),
            Ui.Text("", PanelStyle.Value.Sized(0.3f), well - 0.06f).Keep(out var name),
            GlyphKey("glyph_left", () => Step(count - 1)).At(-keyX, 0),
            GlyphKey("glyph_right", () => Step(1)).At(keyX, 0),
            new Follower(() => name.Text = shown()));

        // Stepping back adds count - 1, since % keeps the sign in C# and -1 would name no package.
        // With 11 packages, ALL (0) goes back to 10, TRI_VER, and one step on from there gives 11
        // % 11, ALL again. This needs the enum's values to run from 0 without gaps.
        void Step(int by) =>
            level.selectGeneratorPackageName = (GENERATOR_PACKAGE_NAME)(((int)level.selectGeneratorPackageName + by) % count);
    }
}
