namespace OrbitSnap.Workbench.Playtest;

public static class Workforce
{
    /// <summary>Does the jobs on all cores, with a progress line. The results keep the order of the jobs.</summary>
    /// <exception cref="UsageException">There is no job.</exception>
    public static TResult[] Run<TJob, TResult>(IReadOnlyList<TJob> jobs, Func<TJob, TResult> work)
    {
        if (jobs.Count == 0)
            throw new UsageException("There is no level in that range.");

        var results = new TResult[jobs.Count];
        var (done, progress) = (0, new Lock());
        var allCores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, jobs.Count, allCores, index =>
        {
            results[index] = work(jobs[index]);
            lock (progress)
                ShowProgress(++done, jobs.Count);
        });
        return results;
    }

    /// <summary>A terminal gets one line that is overwritten, a log a line for every tenth of the work.</summary>
    private static void ShowProgress(int done, int total)
    {
        var line = $"{done} of {total} done";
        if (!Console.IsErrorRedirected)
            Console.Error.Write(done < total ? $"\r{line}" : $"\r{line}\n");
        else if (done * 10 / total > (done - 1) * 10 / total)
            Console.Error.WriteLine(line);
    }
}
