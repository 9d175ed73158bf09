namespace OrbitSnap.Tests.Foundation;

/// <summary>Hears the pauses and resumes that the platform announces, when it is put under the platform's holder.</summary>
internal sealed class PauseListener : Component
{
    public List<bool> Heard { get; } = [];

    public void OnGamePause(bool paused) => Heard.Add(paused);
}
