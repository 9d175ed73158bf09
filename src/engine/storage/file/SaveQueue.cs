namespace OrbitSnap.Engine;

/// <summary>
/// Does the work of saves off the caller's thread, one at a time and in the order posted. A save that is still waiting
/// when a newer one comes is dropped for it, since each holds every value.
/// </summary>
/// <remarks>
/// The work runs on the pool's threads, which are in the background: a process that ends without waiting is not kept
/// alive, and a kill loses at most the save in flight. Each step takes the culture of the thread that posted it, which a
/// world has made invariant; what a save writes names the invariant culture all the same.
/// </remarks>
internal sealed class SaveQueue<T>(Action<T> save) where T : class
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;
    private T? waiting;

    public void Post(T work)
    {
        lock (gate)
        {
            // A step is already queued for the one waiting, and takes the newest when it runs.
            if (waiting is null)
                last = last.ContinueWith(_ => Run(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            waiting = work;
        }
    }

    /// <summary>Returns once every save posted so far has been done or has failed.</summary>
    public void Wait()
    {
        Task posted;
        lock (gate)
            posted = last;
        posted.Wait();
    }

    private void Run()
    {
        T work;
        lock (gate)
            (work, waiting) = (waiting!, null);
        save(work);
    }
}
