using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>Something that the machine could not provide, with SDL's reason, in one line fit to show a player.</summary>
public sealed unsafe class SdlException(string what) : Exception($"{what}: {SDL_GetError()}")
{
    internal static void ThrowUnless(bool succeeded, string what)
    {
        if (!succeeded)
            throw new SdlException(what);
    }

    internal static T* NotNull<T>(T* created, string what) where T : unmanaged =>
        created != null ? created : throw new SdlException(what);
}
