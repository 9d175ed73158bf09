namespace OrbitSnap.Tests.Engine;

/// <summary>
/// A disk that fails as a full or broken one does. Its steps are counted together: for each file of a save, the write of
/// its temporary file, the rename and the folder's sync. From a coming step on, for so many steps or until it is healed,
/// each fails before it has done anything, or with the worst that it can leave behind. Apart from that, the sync of the
/// folder can be refused, as some file systems refuse it, and the disk can be full: every write then makes its file
/// and fails part way, as the bytes do not fit.
/// </summary>
public sealed class FailingDisk : Disk
{
    private readonly Lock gate = new();
    private int stepsLeft;
    private int failing;
    private bool isPartWay;
    private Func<Exception> fault = NoSpace;

    /// <summary>Whether the folder's sync fails at every save, after the renames.</summary>
    public bool RefusesSync { get; set; }

    public bool IsFull { get; set; }

    public static Exception NoSpace() => new IOException("No space left on device");

    /// <param name="step">1 for the next step.</param>
    /// <param name="partWay">Whether the step that fails first leaves the worst that it can: half its bytes, or its rename done.</param>
    /// <param name="fault">What each failure throws: the disk's, unless given.</param>
    public void Break(int step = 1, bool partWay = false, int count = int.MaxValue, Func<Exception>? fault = null)
    {
        lock (gate)
            (stepsLeft, isPartWay, failing, this.fault) = (step, partWay, count, fault ?? NoSpace);
    }

    public void Heal()
    {
        lock (gate)
            (stepsLeft, failing) = (0, 0);
    }

    public override void Write(string path, ReadOnlyMemory<byte> bytes)
    {
        if (IsFull)
        {
            base.Write(path, bytes[..(bytes.Length / 2)]);
            throw NoSpace();
        }
        Step(() => base.Write(path, bytes), () => base.Write(path, bytes[..(bytes.Length / 2)]));
    }

    public override void Rename(string from, string to) => Step(() => base.Rename(from, to), () => base.Rename(from, to));

    public override void SyncFolder(string folder)
    {
        if (RefusesSync)
            throw new IOException("Invalid argument");
        Step(() => base.SyncFolder(folder), () => { });
    }

    private void Step(Action whole, Action part)
    {
        Exception? thrown = null;
        lock (gate)
        {
            if (stepsLeft > 0 && --stepsLeft == 0 && failing > 0)
            {
                if (isPartWay)
                    part();
                (stepsLeft, isPartWay, thrown) = (failing-- > 1 ? 1 : 0, false, fault());
            }
        }
        if (thrown is not null)
            throw thrown;
        whole();
    }
}
