namespace OrbitSnap.Bake;

/// <summary>A stretch of the theme: one chord a bar, the accompaniment that plays them, and the tunes above.</summary>
public sealed record Section(Chord[] Bars, Groove Groove, params Melody[] Melodies);

/// <summary>A bass note and the four notes above it, low to high, voiced to move as little as they can.</summary>
public sealed record Chord(string Root, string Voicing);

/// <summary>
/// One bar of accompaniment, a character for each eighth, "." being a rest. The harp's digits count up through the
/// chord's notes and on into the next octave; the bass plays the root (1), fifth (5) or octave (8), held by "-";
/// a drum's digit is how hard it is hit.
/// </summary>
public sealed record Groove(string Harp, string Bass, string Kick = "", string Rim = "", string Shaker = "");
