// Shared with every project that builds on the game.
global using OrbitSnap.Foundation;
global using OrbitSnap.Meta;
global using OrbitSnap.Play;
global using OrbitSnap.Puzzle;
global using OrbitSnap.Screens;
global using OrbitSnap.Store;
