/*
 * Reports whether the network is reachable; NoNetwork answers false every time.
 */
namespace OrbitSnap.Foundation;

[Shipped<NoNetwork>]
public interface INetwork
{
    bool IsReachable { get; }
}

internal sealed class NoNetwork : INetwork
{
    public bool IsReachable => false;
}
