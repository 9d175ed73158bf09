/*
 * Drives the real loop frame by frame on SDL's offscreen driver and checks what the game sees of
 * the system's events. Each test of the loop builds a Rig, queues events with Push and lets
 * RunFrames take them in, noting the pointer's state after each frame. SDL's queue, Input and Time
 * are shared by the process, so the tests sit in one collection and do not run side by side. The
 * last test needs no window and checks how Letterbox maps points.
 */
using OrbitSnap.Sdl;
using OrbitSnap.Tests.Engine;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace OrbitSnap.Tests.Sdl;

[Collection(nameof(OffscreenDisplay))]
public sealed class GameLoopTests
{
    [Fact]
    public void ClicksFasterThanAFrameEachArriveAsAPressAndThenARelease()
    {
        using var rig = new Rig();
        // All 40 events are queued before the first frame, so a loop that took them in together
        // would merge the clicks.
        for (var click = 0; click < 20; click++)
        {
            Push(new SDL_Event { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true } });
            Push(new SDL_Event { button = new() { type = SDL_EVENT_MOUSE_BUTTON_UP, button = 1 } });
        }

        rig.RunFrames(40);

        Assert.Equal(Enumerable.Range(0, 40).Select(frame => frame % 2 == 0 ? "press" : "release"), rig.Seen);
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_FOCUS_GAINED)]
    [InlineData(SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED)]
    public void AButtonThatIsLetGoWhileThePlayerIsAwayDoesNotStick(SDL_EventType leaving, SDL_EventType returning)
    {
        using var rig = new Rig();
        var press = new SDL_Event { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true } };
        Push(press);
        // No button-up event is queued in this test, so the release expected in the second frame
        // has to come from the player's leaving.
        Push(new SDL_Event { type = (uint)leaving });
        Push(new SDL_Event { type = (uint)returning });
        Push(press);

        rig.RunFrames(3);

        Assert.Equal(["press", "release", "press"], rig.Seen);
    }

    [Fact]
    public void AMinimisedGameStandsStillButCanBeClosed()
    {
        using var rig = new Rig();
        Push(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_MINIMIZED });
        rig.RunFrames(2);
        Assert.Equal(0, Time.FrameCount);

        Push(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_RESTORED });
        rig.RunFrames(2);
        Assert.Equal(1, Time.FrameCount);

        // The game is minimised in a frame of its own, so the quit arrives while it already stands
        // still.
        Push(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_MINIMIZED });
        rig.RunFrames(1);
        Push(new SDL_Event { type = (uint)SDL_EVENT_QUIT });
        rig.RunFrames(1);
        Assert.True(rig.Loop.IsFinished);
    }

    [Fact]
    public void AClickOnTheCloseButtonIsOneRequestThatTheGameMayHold()
    {
        using var rig = new Rig();
        var holder = new CloseHolder();
        new SceneObject(nameof(CloseHolder)) { holder }.Spawn();

        // Each round queues both events of one click, yet Asked ends at 2, one for each round. The
        // holding round goes first, since the other finishes the loop.
        foreach (var holds in new[] { true, false })
        {
            holder.Holds = holds;
            Push(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_CLOSE_REQUESTED });
            Push(new SDL_Event { type = (uint)SDL_EVENT_QUIT });
            rig.RunFrames(1);
            Assert.Equal(!holds, rig.Loop.IsFinished);
        }

        Assert.Equal(2, holder.Asked);
    }

    [Theory]
    [InlineData(1000, 568, 340, 0, 0, 0)]
    [InlineData(1000, 568, 500, 284, 320, 568)]
    [InlineData(1280, 3000, 1280, 2636, 640, 1136)]
    [InlineData(1000, 568, 0, 0, -680, 0)]
    public void APointOfTheWindowIsFoundOnTheCanvas(int width, int height, int x, int y, int canvasX, int canvasY)
    {
        // The smaller scale wins and the rest becomes bars. At 1000 x 568 the scale is 568 / 1136
        // = 0.5, the picture is 320 wide and each side bar is 340, so x = 500 gives (500 - 340) /
        // 0.5 = 320. A point in a bar is not clamped: x = 0 gives -680.
        var letterbox = new Letterbox(Screen.Size, new Vector2(width, height));

        Assert.Equal(new Vector2(canvasX, canvasY), letterbox.ToCanvas(new Vector2(x, y)));
    }

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to the parameter is enough.
    /// </summary>
    private static unsafe void Push(SDL_Event happening) => Assert.True(SDL_PushEvent(&happening));

    /// <summary>The real window and loop, on SDL's driver for machines without a display.</summary>
    private sealed class Rig : IDisposable
    {
        private readonly Window window;
        private readonly World world = new(new WorldSettings { Content = BakedContent.Default });

        public Rig()
        {
            // The hint must be set before the window starts SDL's video, and the override priority
            // beats an environment variable.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
            window = new Window("Test", Screen.Size, world.Content.FindSprite("app_icon"));
            Loop = new GameLoop(window, world);
        }

        public GameLoop Loop { get; }
        public List<string> Seen { get; } = [];

        public void RunFrames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Loop.RunFrame();
                // A frame without a change adds an empty string, and one with both adds
                // "pressrelease", so merged clicks show up.
                Seen.Add((Input.PointerPressed ? "press" : "") + (Input.PointerReleased ? "release" : ""));
            }
        }

        public void Dispose()
        {
            world.Dispose();
            window.Dispose();
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }
}
