/*
 * Forces SDL's audio driver by a hint before opening a device: "dummy" must open, while an unknown
 * name must give null and not an exception. Dispose resets the hint, which belongs to the whole
 * process.
 */
using OrbitSnap.Sdl;
using SDL;
using static SDL.SDL3;

namespace OrbitSnap.Tests.Sdl;

[Collection(nameof(OffscreenDisplay))]
public sealed class SoundDeviceTests : IDisposable
{
    public void Dispose() => SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);

    [Theory]
    [InlineData("dummy", true)]
    [InlineData("missing", false)]
    public void AMachineWithoutASoundDeviceIsSilentAndNoFailure(string driver, bool opens)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);

        using var device = SoundDevice.TryOpen();

        Assert.Equal(opens, device is not null);
    }
}
