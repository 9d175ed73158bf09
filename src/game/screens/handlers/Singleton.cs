namespace OrbitSnap.Screens;

/// <summary>A plain object that exists once in a run, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T Instance => World.Current.State<T>();
}
