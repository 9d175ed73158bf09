/*
 * Gives each per-frame callback its own bit, so one value holds a set.
 */
namespace OrbitSnap.Engine;

[Flags]
internal enum FrameCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}
