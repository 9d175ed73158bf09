namespace OrbitSnap.Engine;

/// <summary>
/// Does the work of saves on a thread of its own, one at a time and in the order posted. A save that is still waiting
/// when a newer one comes is dropped for it, since each holds every value.
/// </summary>
internal sealed class SaveQueue<T>(Action<T> save) : IDisposable where T : class
{
    private readonly object gate = new();
    private Thread? thread;
    private T? waiting;
    private bool isSaving;
    private bool isEnding;

    public void Post(T work)
    {
        lock (gate)
        {
            waiting = work;
            thread ??= Start();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Returns once every save posted so far has been done or has failed.</summary>
    public void Wait()
    {
        lock (gate)
        {
            while (waiting != null || isSaving)
                Monitor.Wait(gate);
        }
    }

    /// <summary>Waits for the last save.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isEnding = true;
            Monitor.PulseAll(gate);
        }
        thread?.Join();
    }

    /// <summary>
    /// In the background, so that a process that ends without disposing this is not kept alive: a kill loses at most the
    /// save in flight. The thread takes the culture of the one that starts it, which a world has made invariant; what a
    /// save writes names the invariant culture all the same.
    /// </summary>
    private Thread Start()
    {
        var started = new Thread(Run) { IsBackground = true, Name = "Saves" };
        started.Start();
        return started;
    }

    private void Run()
    {
        while (true)
        {
            T work;
            lock (gate)
            {
                while (waiting == null && !isEnding)
                    Monitor.Wait(gate);
                if (waiting == null)
                    return;
                (work, waiting, isSaving) = (waiting, null, true);
            }

            try
            {
                save(work);
            }
            finally
            {
                lock (gate)
                {
                    isSaving = false;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }
}
