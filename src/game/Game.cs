namespace OrbitSnap;

/// <summary>The application: what a host starts.</summary>
public static class Game
{
    public static World Launch(WorldSettings settings) => new(settings);
}
