using System.Diagnostics;
using System.Globalization;
using OrbitSnap.Sdl;

namespace OrbitSnap.Workbench.Bench;

/// <summary>
/// A process that the benchmark starts and times. It prints a line when its first screen is up, with the seconds that it
/// waited on purpose, and another as it ends, with its peak memory in megabytes.
/// </summary>
public static class WindowProbe
{
    public const string Bare = "bare";
    public const string Game = "game";

    private const int Quads = 300;
    private const int FramesShown = 100;
    private const float DirectorsWait = 1;

    public static int Run(string kind)
    {
        using var window = new Window(kind, Screen.Size);
        if (kind == Game)
            ShowGame(window);
        else
            ShowQuads(window);
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        return 0;
    }

    private static void ShowQuads(Window window)
    {
        var picture = new DrawList { Clip = Screen.Area };
        var texture = new Bitmap(128, 128);
        Array.Fill<byte>(texture.Pixels, 200);
        for (var i = 0; i < Quads; i++)
            picture.AddRect(texture, new Rect(i % 11 * 56, i / 11 * 40, 56, 56), new Rect(0, 0, 1, 1), Vector4.One);

        window.Present(picture);
        Console.WriteLine(0);
        for (var i = 0; i < FramesShown; i++)
            window.Present(picture);
    }

    /// <summary>A new player's first level, and then the map with its popups.</summary>
    private static void ShowGame(Window window)
    {
        using var speakers = SoundDevice.TryOpen();
        using var world = OrbitSnap.Game.Launch(new WorldSettings { Content = BakedContent.Default, Mixer = speakers?.Mixer });
        var loop = new GameLoop(window, world);
        while (Scene.CurrentScene() == null)
            loop.RunFrame();
        Console.WriteLine(DirectorsWait.ToString(CultureInfo.InvariantCulture));

        Show();
        Scene.ChangeTo(ScreenNames.LevelScene);
        Show();

        void Show()
        {
            for (var i = 0; i < FramesShown; i++)
                loop.RunFrame();
        }
    }
}
