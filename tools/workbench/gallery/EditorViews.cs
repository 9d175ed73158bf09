/*
 * Drives the level editor through one session in a temporary folder that stands for its assets,
 * and photographs it on the way. Tour's steps build on each other: a level file is written,
 * loaded, saved, edited and finally test-played, so their order matters.
 */
using OrbitSnap.Editor;

namespace OrbitSnap.Workbench;

/// <summary>The level editor with its panel, and its alerts.</summary>
public sealed class EditorViews : IGallerySet
{
    private const int Episode = 9;

    public IEnumerable<View> Views => [new("editor", Shoot)];

    private static void Shoot(Studio studio)
    {
        var folder = Directory.CreateTempSubdirectory("orbitsnap-");
        try
        {
            // Disposed as the try block ends, so the editor is gone before the folder is deleted.
            using var editor = new EditorDriver(folder.FullName, studio.Settings);
            Tour(editor, studio);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Tour(EditorDriver editor, Studio studio)
    {
        Snap("missing-file");
        editor.AnswerAll();

        var level = DataContainer<Data.Root>.Data.packages[Episode - 1].levels[^1];
        // The folder starts out empty, so the last level of package 9 is written as level 1 of
        // episode 9 for Load to find.
        LevelFiles.WriteLevel(AssetPaths.LevelFile(DataSetLoader.MASTER_NAME, Episode, 1), level);
        editor.Type("Episode", $"{Episode}");
        editor.Tap("Load");
        editor.Tap("Save");
        editor.Tap(nameof(EditSceneHandler.OnClickBlue));
        editor.Tap(nameof(EditSceneHandler.OnClickChain));
        editor.MoveTo(editor.ScreenPointOf(7, 15));
        editor.Hold(Key.W);
        Snap("");
        editor.Lift(Key.W);

        editor.Tap("Delete");
        Snap("question");
        // Declines the deletion, as the file is loaded again below.
        editor.Answer(false);

        editor.Conditions.color.Clear();
        editor.Tap("Save");
        Snap("check");
        editor.AnswerAll();

        editor.Tap("Load");
        editor.Tap(nameof(EditSceneHandler.OnClickPlay));
        editor.Run(4);
        Snap("test-play");

        void Snap(string moment)
        {
            editor.Run(0.6f);
            studio.Snap(moment);
        }
    }
}
