namespace OrbitSnap.Foundation;

/// <summary>Every holder constructed since the last <see cref="Reset"/>, in order.</summary>
public static class ContextPool
{
    public static IReadOnlyList<IContextHolder> list => Instances;

    private static List<IContextHolder> Instances => World.Current.State<State>().instances;

    public static void Reset() => Instances.Clear();

    public static void Add(IContextHolder holder) => Instances.Add(holder);

    public static void LoadAllContext() => Instances.ForEach(holder => holder.LoadContext());

    public static void SaveAllContext() => Instances.ForEach(holder => holder.SaveContext());

    private sealed class State
    {
        public readonly List<IContextHolder> instances = [];
    }
}

/// <summary>The part of <see cref="ContextPool"/> that a loader of trees needs.</summary>
public static class ContextPoolAdapter
{
    public static void Reset() => ContextPool.Reset();

    public static void LoadAllContext() => ContextPool.LoadAllContext();

    public static void SaveAllContext() => ContextPool.SaveAllContext();
}
