using System.Collections.Concurrent;

namespace OrbitSnap.Engine;

/// <summary>
/// What the store has to say, from any thread: lines for the log, for whoever mends what went wrong, and notices in
/// plain words for the player. The log's lines are written on the thread that owns the log, and a notice is handed over
/// only once the line said before it has been written.
/// </summary>
internal sealed class Messages(TextWriter log)
{
    private readonly ConcurrentQueue<string> lines = new();
    private readonly ConcurrentQueue<string> notices = new();

    public void Log(string line) => lines.Enqueue(line);

    /// <summary>Has the player told, after the lines that came before.</summary>
    public void Tell(string notice) => notices.Enqueue(notice);

    /// <summary>Writes the lines that have come, on the caller's thread, which owns the log.</summary>
    public void Flush()
    {
        while (lines.TryDequeue(out var line))
            log.WriteLine(line);
    }

    /// <summary>The next notice for the player, once the lines said before it are written; null when there is none.</summary>
    public string? TakeNotice()
    {
        // A notice is told after its line: a notice taken here has its line in the queue already.
        var notice = notices.TryDequeue(out var next) ? next : null;
        Flush();
        return notice;
    }

    /// <summary>Drops the notices that have not been taken, whose news a later word replaces.</summary>
    public void ClearNotices() => notices.Clear();
}
