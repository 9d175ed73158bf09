/*
 * Turns a list of sections into one looping stereo take. Record sizes the tape from the total
 * number of bars, then lays down each section's melodies and its bars of pad, harp, bass and
 * drums. Every note goes through Play, which renders or reuses its sound, shifts its time and
 * loudness a little, and adds it to the tape. Positions are counted in eighths from the start of
 * the piece until Play turns them into seconds.
 */
namespace OrbitSnap.Bake;

/// <summary>Plays the score the way people would: with a lilt, and never two notes quite alike.</summary>
public sealed class Performance
{
    private const double EighthSeconds = 30.0 / ThemeScore.BeatsPerMinute;

    /// <summary>How late the off-beats come, in eighths.</summary>
    private const double Swing = 0.12;
    private const double LoosenessSeconds = 0.006;
    private const float TouchRange = 0.14f;
    private const float OffBeatTouch = 0.84f;

    private static readonly float[] PadPans = [-0.6f, 0.6f, -0.3f, 0.3f];

    /// <summary>
    /// Level, pan and timing are applied on the tape, so repeats of a pitch and length can share
    /// one immutable signal.
    /// </summary>
    private readonly Dictionary<(Instrument, float Hertz, int Eighths), Signal> rendered = [];
    /// <summary>
    /// The fixed seed repeats the same take, but each Play draws two numbers, so an added or
    /// reordered note changes the feel of those after it.
    /// </summary>
    private readonly Random random = new(1);
    private readonly LoopTape tape;

    private Performance(int bars) => tape = new LoopTape(bars * Melody.EighthsPerBar * EighthSeconds);

    public static (Signal Left, Signal Right) Record(IReadOnlyList<Section> sections)
    {
        var performance = new Performance(sections.Sum(section => section.Bars.Length));
        var start = 0;
        foreach (var section in sections)
        {
            // Melodies count from the section's first bar, so they must be played before the loop
            // below moves start on.
            foreach (var melody in section.Melodies)
                performance.PlayMelody(melody, start);

            foreach (var chord in section.Bars)
            {
                performance.PlayBar(chord, section.Groove, start);
                start += Melody.EighthsPerBar;
            }
        }

        return performance.tape.MixDown();
    }

    private static IEnumerable<(int Eighth, int Digit)> Steps(string pattern) =>
        pattern.Index().Where(step => char.IsDigit(step.Item)).Select(step => (step.Index, step.Item - '0'));

    private void PlayMelody(Melody melody, int start)
    {
        foreach (var note in melody.Read())
            Play(melody.Player, note.Hertz, start + note.Start, note.Length);
    }

    private void PlayBar(Chord chord, Groove groove, int start)
    {
        var voicing = Notes.Pitches(chord.Voicing);
        foreach (var (hertz, pan) in voicing.Zip(PadPans))
            Play(Player.Pad with { Pan = pan }, hertz, start, Melody.EighthsPerBar);

        foreach (var (eighth, digit) in Steps(groove.Harp))
        {
            // Digits count from 1 up the voicing and on into higher octaves: with four notes, 6
            // gives (1, 1), the second note an octave up. A 0 would index below the array.
            var (octave, note) = Math.DivRem(digit - 1, voicing.Length);
            Play(Player.Harp, voicing[note] * (1 << octave), start + eighth, 1);
        }

        PlayBass(Notes.Hz(chord.Root), groove.Bass, start);
        PlayDrum(Player.Kick, "G1", groove.Kick, start);
        PlayDrum(Player.Rim, "G5", groove.Rim, start);
        PlayDrum(Player.Shaker, "G8", groove.Shaker, start);
    }

    private void PlayBass(float root, string pattern, int start)
    {
        foreach (var (eighth, degree) in Steps(pattern))
        {
            // Each "-" right after a digit holds the note one eighth longer, so "1--5" starts with
            // a note of three eighths.
            var held = pattern.Skip(eighth + 1).TakeWhile(step => step == '-').Count();
            Play(Player.Bass, root * degree switch { 5 => 1.5f, 8 => 2, _ => 1 }, start + eighth, 1 + held);
        }
    }

    private void PlayDrum(Player drum, string tuning, string pattern, int start)
    {
        // With length 0 a drum sounds only for its player's Ring; force 9 is full level.
        foreach (var (eighth, force) in Steps(pattern))
            Play(drum, Notes.Hz(tuning), start + eighth, 0, force / 9f);
    }

    private void Play(Player player, float hertz, int eighth, int length, float force = 1)
    {
        var key = (player.Instrument, hertz, length);
        if (!rendered.TryGetValue(key, out var note))
            rendered[key] = note = player.Instrument(hertz, (float)(length * EighthSeconds) + player.Ring);

        var offBeat = eighth % 2 == 1;
        // Notes are only ever late, never early, so the time cannot fall before the tape's start.
        var time = (eighth + (offBeat ? Swing : 0)) * EighthSeconds + random.NextDouble() * LoosenessSeconds;
        var touch = (offBeat ? OffBeatTouch : 1) * (1 - random.NextSingle() * TouchRange);
        tape.Add(note, time, player.Level * force * touch, player.Pan, player.Room);
    }
}
