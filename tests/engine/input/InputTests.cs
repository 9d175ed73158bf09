/*
 * Queues two whole clicks before a frame runs and logs what each of the next five frames reports.
 */
namespace OrbitSnap.Tests.Engine;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void ClicksThatCameWithinOneFrameArriveOneEdgeAFrameEachAtItsOwnPoint()
    {
        foreach (var x in (int[])[10, 20])
        {
            Driver.World.Input.MovePointer(new Vector2(x, 0));
            Driver.World.Input.Press(Key.Touch);
            Driver.World.Input.Release(Key.Touch);
        }

        for (var i = 0; i < 5; i++)
        {
            Driver.Step();
            // "v" is a press, "_" held and "^" a release; a fifth frame shows that no edge is left
            // over.
            var edges = (Input.PointerPressed ? "v" : "") + (Input.PointerHeld ? "_" : "") + (Input.PointerReleased ? "^" : "");
            Log.Add($"{Input.Pointer.X}{edges}");
        }

        Assert.Equal("10v_ 10^ 20v_ 20^ 20", TakeLog());
    }
}
