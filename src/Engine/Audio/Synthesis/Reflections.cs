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
    public static void AddEcho(float[] stereo, int delayFrames, float feedback)
    {
        if (delayFrames == 0)
            return;

        for (var i = delayFrames * 2; i < stereo.Length; i++)
            stereo[i] += stereo[(i - delayFrames * 2) ^ 1] * feedback;
    }

    public static void AddRoom(float[] stereo, float amount)
    {
        if (amount <= 0)
            return;

        var wet = new float[stereo.Length / 2];
        for (var channel = 0; channel < 2; channel++)
        {
            Array.Clear(wet);
            foreach (var delay in WallDelays)
                Reflect(stereo, channel, delay + channel * StereoSpread, wet);
            foreach (var delay in DiffuserDelays)
                Diffuse(wet, delay + channel * StereoSpread);
            for (var i = 0; i < wet.Length; i++)
                stereo[i * 2 + channel] += wet[i] * amount / WallDelays.Length;
        }
    }

    private static void Reflect(float[] stereo, int channel, int delay, float[] wet)
    {
        var line = new float[delay];
        var muffled = 0f;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at];
            muffled = line[at] + (muffled - line[at]) * WallDamping;
            line[at] = stereo[i * 2 + channel] + muffled * WallFeedback + Floor;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[at] * Diffusion;
        }
    }
}
