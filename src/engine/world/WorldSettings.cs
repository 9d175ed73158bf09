namespace OrbitSnap.Engine;

/// <summary>All that a <see cref="World"/> takes from outside. The same settings and input give the same run.</summary>
public sealed record WorldSettings
{
    public required Content Content { get; init; }

    public IPreferenceStorage Storage { get; init; } = new MemoryStorage();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public Services Services { get; init; } = new();

    /// <summary>The logical pixels that the window shows: the <see cref="Screen"/>, and any room to its right.</summary>
    public Vector2 Canvas { get; init; } = Screen.Size;

    /// <summary>What the sound device pulls from. Without one the world is silent and reads no samples.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Told of every clip that starts, heard or not.</summary>
    public Action<AudioClip>? OnSound { get; init; }

    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;

    /// <summary>Where the application reports damage that it has read past, such as a stored value it could not read.</summary>
    public TextWriter Log { get; init; } = Console.Error;
}
