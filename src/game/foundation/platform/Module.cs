namespace OrbitSnap.Korvane;

/// <summary>Makes the persistent object that holds the platform's components.</summary>
public static class Module
{
    /// <summary>The resource name of the holder's template.</summary>
    public const string ModuleCntx = "ModuleContext";

    /// <summary>Null before <see cref="Init"/>, and when the template is missing.</summary>
    public static SceneObject? Holder
    {
        get => World.Current.State<Slot>().Holder;
        private set => World.Current.State<Slot>().Holder = value;
    }

    public static void Init()
    {
        if (Holder is not null || Resources.Load<Template>(ModuleCntx) is not { } template)
            return;

        Holder = template.Build().Named("__KorvanePlatform__");
        Holder.Spawn().KeepAcrossScenes();
    }

    private sealed class Slot
    {
        public SceneObject? Holder;
    }
}
