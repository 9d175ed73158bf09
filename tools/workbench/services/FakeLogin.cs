namespace OrbitSnap.Workbench;

public sealed class FakeLogin : AnsweringService, ILoginService
{
    /// <summary>How the sync after a successful login ends; null leaves it to the test to end it.</summary>
    public bool? SyncOutcome { get; set; } = true;

    public string UserId => IsSignedIn ? "player" : "";

    public bool IsSignedIn { get; private set; }

    public void SignIn(bool thenSync, Action<bool> answer) => Ask(signedIn =>
    {
        IsSignedIn = signedIn;
        answer(signedIn);
        if (signedIn && thenSync && SyncOutcome is { } synced)
            TaskManager.DoNextFrame(() => Stage.Find<SaveYourProgressPopupHandler>()?.OnFinishSync(synced));
    });
}
