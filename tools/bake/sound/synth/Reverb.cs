namespace OrbitSnap.Bake;

/// <summary>A room: all-pass diffusers feeding eight delay lines that scatter into one another.</summary>
public static class Reverb
{
    /// <summary>How much of the treble survives each pass; real rooms darken as they ring.</summary>
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.62f;
    private const float OutputGain = 0.33f;

    /// <summary>Keeps a dying tail out of the denormal numbers, on which a processor crawls.</summary>
    private const float Inaudible = 1e-18f;

    // Prime lengths, so that no two echoes line up into a ringing note.
    private static readonly int[] DiffuserFrames = [139, 211, 379, 547];
    private static readonly int[] LineFrames = [1123, 1381, 1667, 1949, 2293, 2647, 3019, 3391];

    /// <summary>The sound together with the share <paramref name="wet"/> of its reverberation.</summary>
    public static Signal InRoom(this Signal dry, float seconds, float wet) => dry + Ring(dry, seconds).Left * wet;

    /// <summary>The reverberation alone, which falls by 60 dB in <paramref name="seconds"/>.</summary>
    public static (Signal Left, Signal Right) Ring(Signal dry, float seconds)
    {
        var input = new float[dry.Samples.Length + Signal.Frames(seconds)];
        Array.Fill(input, Inaudible);
        dry.MixInto(input, 1);
        foreach (var frames in DiffuserFrames)
            Diffuse(input, frames);

        var lines = Array.ConvertAll(LineFrames, frames => new DelayLine(frames, seconds));
        float[] left = new float[input.Length], right = new float[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            foreach (var line in lines)
                sum += line.Read();

            var reflected = sum * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
                lines[n].Write(lines[n].Output - reflected + (n % 2 == 0 ? input[i] : -input[i]));

            left[i] = OutputGain * (lines[0].Output - lines[3].Output + lines[5].Output - lines[6].Output);
            right[i] = OutputGain * (lines[1].Output - lines[2].Output + lines[4].Output - lines[7].Output);
        }

        return (new Signal(left), new Signal(right));
    }

    private static void Diffuse(float[] samples, int frames)
    {
        var memory = new float[frames];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref memory[i % frames];
            var fed = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * fed;
            delayed = fed;
        }
    }

    private sealed class DelayLine(int frames, float seconds)
    {
        private readonly float[] memory = new float[frames];
        private readonly float feedback = MathF.Pow(0.001f, frames / (seconds * Signal.Rate));
        private int position;

        public float Output { get; private set; }

        public float Read() => Output += Brightness * (memory[position] * feedback - Output);

        public void Write(float sample)
        {
            memory[position] = sample;
            position = position + 1 == memory.Length ? 0 : position + 1;
        }
    }
}
