/*
 * Lets a host open URLs; the shipped fallback silently ignores them.
 */
namespace OrbitSnap.Engine;

[Shipped<NoBrowser>]
public interface IBrowser
{
    void Open(string url);
}

internal sealed class NoBrowser : IBrowser
{
    public void Open(string url) { }
}
