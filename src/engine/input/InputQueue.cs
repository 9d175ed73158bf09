namespace OrbitSnap.Engine;

/// <summary>
/// What the player has done and the game has not yet seen. Every press and every release gets a frame of its own,
/// however fast they came.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Happening> pending = [];
    private readonly HashSet<Key> held = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Text,
    }

    public bool IsEmpty => pending.Count == 0;

    internal Vector2 Pointer { get; private set; }
    internal Key Pressed { get; private set; }
    internal Key Released { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";

    /// <summary>To a point of the canvas: logical pixels from the top left.</summary>
    public void MovePointer(Vector2 point) => pending.Enqueue(new Happening(Kind.Move, Value: point));

    public void Press(Key key) => pending.Enqueue(new Happening(Kind.Press, key));

    public void Release(Key key) => pending.Enqueue(new Happening(Kind.Release, key));

    /// <summary>In notches; positive is away from the player.</summary>
    public void TurnWheel(float notches) => pending.Enqueue(new Happening(Kind.Wheel, Value: new Vector2(0, notches)));

    public void Type(string text) => pending.Enqueue(new Happening(Kind.Text, Text: text));

    internal bool IsHeld(Key key) => held.Contains(key);

    /// <summary>For when the player turns away: what is let go elsewhere is never reported, and would stay held.</summary>
    internal void ReleaseAll() => Array.ForEach(Enum.GetValues<Key>(), Release);

    internal void BeginFrame()
    {
        (Pressed, Released, Wheel, Text) = (Key.None, Key.None, 0, "");
        while (Pressed == Key.None && Released == Key.None && pending.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Move:
                    Pointer = next.Value;
                    break;
                case Kind.Press when held.Add(next.Key):
                    Pressed = next.Key;
                    break;
                case Kind.Release when held.Remove(next.Key):
                    Released = next.Key;
                    break;
                case Kind.Wheel:
                    Wheel += next.Value.Y;
                    break;
                case Kind.Text:
                    Text += next.Text;
                    break;
            }
        }
    }

    private readonly record struct Happening(Kind Kind, Key Key = Key.None, Vector2 Value = default, string? Text = null);
}
