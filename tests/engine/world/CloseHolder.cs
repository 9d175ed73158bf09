namespace OrbitSnap.Tests.Engine;

/// <summary>Counts the requests to close the window, and holds them while told to.</summary>
public sealed class CloseHolder : Component
{
    public bool Holds { get; set; }

    public int Asked { get; private set; }

    protected internal override bool OnCloseRequested()
    {
        Asked++;
        return !Holds;
    }
}
