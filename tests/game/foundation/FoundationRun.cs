using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Foundation;

/// <summary>The foundation services without any screen, on a store that the test can fill and read.</summary>
internal sealed class FoundationRun : Driver
{
    private FoundationRun(MemoryStorage storage, FakeServices fakes, Services services, ManualClock clock)
        : base(new() { Content = BakedContent.Default, Storage = storage, Services = services, Clock = clock }, Launch)
    {
        (Storage, Fakes) = (storage, fakes);
    }

    public MemoryStorage Storage { get; }

    public FakeServices Fakes { get; }

    /// <summary>Starts with answering services, on a store that holds the given values.</summary>
    public static FoundationRun Start(params (string Key, object Value)[] stored) => Start(new ManualClock(), stored);

    public static FoundationRun Start(ManualClock clock, params (string Key, object Value)[] stored)
    {
        var (storage, fakes) = (new MemoryStorage(), new FakeServices());
        storage.Save(stored.ToDictionary());
        return new FoundationRun(storage, fakes, fakes.Install(), clock);
    }

    /// <summary>Starts with the services that players get.</summary>
    public static FoundationRun StartAsShipped() =>
        new(new MemoryStorage(), new FakeServices(), new Services(), new ManualClock());

    /// <summary>What a crash after this frame would leave under a key.</summary>
    public object? Written(string key)
    {
        Step();
        return Storage.Values.GetValueOrDefault(key);
    }

    private static World Launch(WorldSettings settings)
    {
        var world = new World(settings);
        FoundationResources.Register();
        Korvane.Platform.Init();
        return world;
    }
}
