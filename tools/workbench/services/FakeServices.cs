namespace OrbitSnap.Workbench;

/// <summary>An outside world that answers, and remembers what it was asked; the shipped one does nothing.</summary>
public sealed class FakeServices
{
    public FakeHost Host { get; } = new();

    public FakeStore Store { get; } = new();

    public FakeVideos Videos { get; } = new();

    public FakeLogin Login { get; } = new();

    public FakeAlert Alert { get; } = new();

    public FakeDevice Device { get; } = new();

    public RecordedAnalytics Analytics { get; } = new();

    public RecordedAgent Agent { get; } = new();

    /// <summary>Puts all the fakes into a world's services, or into new ones.</summary>
    public Services Install(Services? services = null) => (services ?? new Services())
        .Set<IHostApplication>(Host)
        .Set<IPurchaseService>(Store)
        .Set<IVideoService>(Videos)
        .Set<ILoginService>(Login)
        .Set<INativeAlert>(Alert)
        .Set<IDevice>(Device)
        .Set<INetwork>(Device)
        .Set<IBrowser>(Device)
        .Set<IAnalyticsDelivery>(Analytics)
        .Set<IAnalyticsAgent>(Agent);
}
