namespace Graveshift.Engine.Audio;

/// <summary>Echo and reverberation, added in place to interleaved stereo samples.</summary>
internal static class Reflections
{
    private const float WallFeedback = 0.82f;
    private const float WallDamping = 0.35f;
    private const float Diffusion = 0.5f;

    /// <summary>Makes the right channel's room a little larger than the left's, which is heard as width.</summary>
    private const int StereoSpread = 29;

    /// <summary>Keeps fading feedback out of the denormal numbers, with which processors are slow.</summary>
    private const float Floor = 1e-18f;

    // In samples; primes, so that no two walls ring together.
    private static readonly int[] WallDelays = [1213, 1327, 1451, 1559, 1667, 1777];
    private static readonly int[] DiffuserDelays = [241, 367, 601];

    /// <summary>Each repeat comes from the other side.</summary>
    public static void AddEcho(Span<float> stereo, int delayFrames, float feedback)
    {
        if (delayFrames == 0)
            return;

        for (var i = delayFrames * 2; i < stereo.Length; i++)
            stereo[i] += stereo[(i - delayFrames * 2) ^ 1] * feedback;
    }

    public static void AddRoom(Span<float> stereo, float amount)
    {
        if (amount <= 0)
            return;

        for (var channel = 0; channel < 2; channel++)
        {
            var spread = channel * StereoSpread;
            var walls = Array.ConvertAll(WallDelays, delay => new DelayLine(delay + spread));
            var diffusers = Array.ConvertAll(DiffuserDelays, delay => new DelayLine(delay + spread));
            for (var i = channel; i < stereo.Length; i += 2)
            {
                var wet = 0f;
                foreach (var wall in walls)
                    wet += wall.Reflect(stereo[i]);
                foreach (var diffuser in diffusers)
                    wet = diffuser.Diffuse(wet);
                stereo[i] += wet * amount / walls.Length;
            }
        }
    }

    private sealed class DelayLine(int delay)
    {
        private readonly float[] line = new float[delay];
        private int at;
        private float muffled;

        public float Reflect(float sample)
        {
            var delayed = line[at];
            muffled = delayed + (muffled - delayed) * WallDamping;
            Push(sample + muffled * WallFeedback + Floor);
            return delayed;
        }

        public float Diffuse(float sample)
        {
            var delayed = line[at];
            var fed = sample + delayed * Diffusion;
            Push(fed);
            return delayed - fed * Diffusion;
        }

        private void Push(float sample)
        {
            line[at] = sample;
            at = at + 1 == line.Length ? 0 : at + 1;
        }
    }
}
