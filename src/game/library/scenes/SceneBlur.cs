/*
 * Blurs a camera's picture through a BlurEffect on the camera's own object, or shows one
 * MessageBlock as a veil when the graphics device's name contains the slow family's. SetBlur
 * chooses between the two on every call. The effect is tweened in and out and disabled once it has
 * faded; the block is built from its template on first use and kept in the current world's state.
 * On the veil's path, switching on must come before switching off.
 */
using OrbitSnap.Korvane.Diagnostics;

namespace OrbitSnap.Library;

/// <summary>Lets the screen manager blur a camera's picture, or veil it where blurring would be slow.</summary>
public static class SceneBlur
{
    public const string ReplacementTemplate = "messageBlock";

    private const string SlowDeviceFamily = "adreno";
    private const int Downsample = 2;
    private const float FullSize = 9;
    private const int FullIterations = 3;
    private const float Seconds = 0.3f;

    /// <summary>
    /// A destroyed block reads as null, so the next switch-on builds a new one instead of showing a
    /// dead object.
    /// </summary>
    private static MessageBlock? blurReplacement
    {
        get => World.Current.State<Slot>().Block is { Owner.IsDestroyed: false } block ? block : null;
        set => World.Current.State<Slot>().Block = value;
    }

    extension(Scene)
    {
        public static bool SupportsFastBlur() =>
            !GraphicsDevice.Current.Name.Contains(SlowDeviceFamily, StringComparison.OrdinalIgnoreCase);

        public static void SetBlur(Camera cam, bool on)
        {
            if (!Scene.SupportsFastBlur())
                SetReplacement(cam, on);
            else if (on)
                BlurIn(cam.Owner.GetOrAdd<BlurEffect>());
            else if (cam.Owner.Get<BlurEffect>() is { } blur)
                TweenTo(blur, size: 0, iterations: 1).OnComplete(() => blur.Enabled = false);
        }

        /// <param name="color">Of the veil; a real blur has none.</param>
        public static void SetBlur(Camera cam, bool on, Color color)
        {
            // This goes first because the block may only be built here; while no block exists, the
            // color is dropped.
            Scene.SetBlur(cam, on);
            blurReplacement?.SetPlaneColor(color);
        }
    }

    private static void BlurIn(BlurEffect blur)
    {
        (blur.Downsample, blur.Shader, blur.BlurSize, blur.BlurIterations) = (Downsample, BlurEffect.FastBlur, 0, 1);
        TweenTo(blur, FullSize, FullIterations);
        blur.Enabled = true;
    }

    private static Tween TweenTo(BlurEffect blur, float size, int iterations)
    {
        // Both tweens have the effect as their target, so this stops the earlier pair before a new
        // one drives the same two properties.
        Tween.Kill(blur);
        Tween.To(() => blur.BlurIterations, count => blur.BlurIterations = (int)MathF.Round(count), iterations, Seconds)
            .WithTarget(blur);
        return Tween.To(() => blur.BlurSize, value => blur.BlurSize = value, size, Seconds).WithTarget(blur);
    }

    private static void SetReplacement(Camera cam, bool on)
    {
        if (on)
        {
            blurReplacement ??= Resources.Load<Template>(ReplacementTemplate)?.Build()
                .Named(nameof(blurReplacement))
                .Require<MessageBlock>();
            blurReplacement?.Show(cam);
        }
        else
        {
            Debugger.Assert(blurReplacement != null, "There is no blur to turn off.");
            blurReplacement?.Hide();
        }
    }

    private sealed class Slot
    {
        public MessageBlock? Block { get; set; }
    }
}
