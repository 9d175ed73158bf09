namespace OrbitSnap.Store;

/// <summary>The outside service that signs the player in and keeps their progress in a cloud store.</summary>
[Shipped<NoLogin>]
public interface ILoginService
{
    /// <summary>Empty while nobody is signed in.</summary>
    string UserId { get; }

    bool IsSignedIn { get; }

    /// <summary>Signs the player in. A connected service answers exactly once.</summary>
    /// <param name="thenSync">
    /// After answering true, sync the progress, and end with <see cref="SaveYourProgressPopupHandler.OnFinishSync"/>.
    /// </param>
    void SignIn(bool thenSync, Action<bool> answer);
}

internal sealed class NoLogin : ILoginService
{
    public string UserId => "";

    public bool IsSignedIn => false;

    public void SignIn(bool thenSync, Action<bool> answer) { }
}
