// Shared with every project that builds on the game.
global using OrbitSnap.Foundation;
global using OrbitSnap.Meta;
global using OrbitSnap.Play;
global using OrbitSnap.Puzzle;
global using OrbitSnap.Screens;
global using OrbitSnap.Store;

#pragma warning disable IDE0161
namespace OrbitSnap.Foundation { }
namespace OrbitSnap.Meta { }
namespace OrbitSnap.Play { }
namespace OrbitSnap.Puzzle { }
namespace OrbitSnap.Screens { }
namespace OrbitSnap.Store { }
