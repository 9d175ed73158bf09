/*
 * Hands Game.Launch to the desktop host, whose result becomes the exit code.
 */
using OrbitSnap;
using OrbitSnap.Sdl;

return new DesktopApp { Title = "Orbit Snap", DataFolder = "OrbitSnap", Launch = Game.Launch }.Run();
