/*
 * Tests two helpers of the remote configuration: the MD5 digest of a file, and the wait that lets
 * a frame-driven routine pause until a task ends.
 */
namespace OrbitSnap.Tests.Store;

public sealed class RemoteConfigTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    public void ADigestIs32LowerCaseDigits(string content, string digest)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, content);

        Assert.Equal(digest, RemoteConfigDataModel.CalculateMD5(file));

        File.Delete(file);
        // A missing file is reported by an exception, not by an empty digest.
        Assert.Throws<FileNotFoundException>(() => RemoteConfigDataModel.CalculateMD5(file));
    }

    [Fact]
    public void ARoutineWaitsForATaskAndGoesOnWhenItFails()
    {
        using var driver = new Driver(new WorldSettings { Content = BakedContent.Default });
        var download = new TaskCompletionSource();
        var waiting = new RemoteConfigDataModel.WaitForTaskCompletion(download.Task);
        var routine = TaskManager.StartRoutine(CoWait())!;

        // While the task is open the routine stays suspended, however many frames pass.
        driver.RunFrames(3);
        Assert.Equal((false, true), (routine.IsDone, waiting.operationInProgress));
        // A failed task counts as ended: the next frame resumes the routine, and the exception
        // does not surface there.
        download.SetException(new IOException());
        driver.RunFrames(1);
        Assert.Equal((true, false), (routine.IsDone, waiting.operationInProgress));

        Steps CoWait()
        {
            yield return waiting;
        }
    }
}
