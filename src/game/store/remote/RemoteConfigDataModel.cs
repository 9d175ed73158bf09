using System.Security.Cryptography;

namespace OrbitSnap.Store;

/// <summary>
/// The game's side of a service for remote settings and data files. No such service is connected, so nothing is fetched
/// or downloaded and neither event is raised.
/// </summary>
public sealed class RemoteConfigDataModel : Component
{
    private readonly CancellationTokenSource cancellationTokenSource = new();

#pragma warning disable CS0067 // It is the connected service that raises them.
    public event Action<bool>? OnDownloadComplete;
    public event Action<bool>? OnFetchComplete;
#pragma warning restore CS0067

    public static RemoteConfigDataModel s_Instance => World.Current.State<RemoteConfigDataModel>();

    public bool isFirebaseInitialized { get; set; }

    /// <summary>For the service's operations; cancelled when the model is destroyed.</summary>
    public CancellationToken Cancellation => cancellationTokenSource.Token;

    /// <summary>The digest by which a download is checked for damage, as 32 lower-case hexadecimal digits.</summary>
    public static string CalculateMD5(string filename)
    {
        using var file = File.OpenRead(filename);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    /// <summary>Whether the two are the same text: "1.2" is not "1.2.0".</summary>
    public static bool VersionCheck(string? newVersion, string? currentVersion) => newVersion == currentVersion;

    /// <summary>The service's client reads this setting as it starts.</summary>
    public void Init() => Environment.SetEnvironmentVariable("MONO_REFLECTION_SERIALIZER", "yes");

    public void InitializeFirebase() { }

    /// <returns>Null: there is no fetch to wait for.</returns>
    public Task? FetchDataAsync() => null;

    /// <summary>However the fetch has ended, there is nothing to apply.</summary>
    public void FetchComplete(Task fetchTask) { }

    public void DisplayData() { }

    public void DownloadFileAsync() { }

    protected override void OnDestroy() => cancellationTokenSource.Cancel();

    /// <summary>Yielded by a routine, holds it up until the task has ended, in whichever way.</summary>
    public sealed class WaitForTaskCompletion(Task task)
    {
        public bool operationInProgress { get; private set; } = true;

        public static implicit operator Wait(WaitForTaskCompletion waiting) => Wait.Until(waiting.HasEnded);

        /// <summary>A failed download is not the player's concern, so nothing is shown.</summary>
        private static void DisplayStorageException(Exception exception) { }

        private bool HasEnded()
        {
            if (!task.IsCompleted)
                return false;

            operationInProgress = false;
            if (task.Exception is { } exception)
                DisplayStorageException(exception);
            return true;
        }
    }
}
