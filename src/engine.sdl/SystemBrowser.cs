using static SDL.SDL3;

namespace OrbitSnap.Sdl;

/// <summary>Opens web addresses, and only those: given any other kind, the system may start a program.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return;
        if (!SDL_OpenURL(address.AbsoluteUri))
            Console.Error.WriteLine($"Cannot open {address}: {SDL_GetError()}");
    }
}
