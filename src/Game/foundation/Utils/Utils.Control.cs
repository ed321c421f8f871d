namespace Graveshift.Foundation;

public static partial class Utils
{
    /// <summary>A countdown on the game clock.</summary>
    public sealed class Timer(float m_duration)
    {
        private double m_endTime;
        private bool m_active;

        public bool passed => m_active && m_endTime < Clock.GameTime;

        public void Start() => SetActive(true);

        public void Stop() => SetActive(false);

        public void SetActive(bool active)
        {
            if (active && !m_active)
                Restart();
            m_active = active;
        }

        public void Restart()
        {
            m_endTime = Clock.GameTime + m_duration;
            m_active = true;
        }
    }

    /// <summary>A moving average; places not yet written count as zero.</summary>
    public sealed class Average(int size)
    {
        private readonly float[] m_values = new float[size];
        private int m_current;

        public float average { get; private set; }

        public int size => m_values.Length;

        public float AddValue(float newValue)
        {
            m_values[m_current] = newValue;
            m_current = (m_current + 1) % size;
            return average = m_values.Sum() / size;
        }
    }

    /// <summary>A proportional, integral and derivative controller.</summary>
    public sealed class PID(float pGain, float iGain, float dGain, float iMin, float iMax)
    {
        public readonly float pGain = pGain, iGain = iGain, dGain = dGain, iMin = iMin, iMax = iMax;
        private float m_dState, m_iState;

        public float Update(float error, float position)
        {
            if (float.IsNaN(error))
                error = 0;

            m_iState += error;
            m_iState = m_iState < iMin ? iMin : Math.Min(m_iState, iMax);
            var derivative = dGain * (m_dState - position);
            m_dState = position;
            return pGain * error + iGain * m_iState + derivative;
        }
    }

    /// <summary>A piecewise-linear curve, flat beyond its ends.</summary>
    public sealed class Curve
    {
        public float[]? keys, values;

        public Curve()
        {
        }

        /// <summary>Sorts <paramref name="points"/> in place.</summary>
        public Curve(List<KeyValuePair<float, float>> points)
        {
            points.Sort((a, b) => a.Key.CompareTo(b.Key));
            keys = [.. points.Select(point => point.Key)];
            values = [.. points.Select(point => point.Value)];
        }

        public float GetValue(float forKey)
        {
            if (keys is not [var first, ..] || values == null)
                return 0;
            if (forKey <= first)
                return values[0];
            if (forKey >= keys[^1])
                return values[^1];

            var next = Array.FindIndex(keys, key => key >= forKey);
            if (next > 0)
                return Maths.Lerp(values[next - 1], values[next], Maths.InverseLerp(keys[next - 1], keys[next], forKey));

            Log.Error("Control hit an impossible option");
            return 0;
        }

        public float GetMaxValue() => values?.Aggregate(float.MinValue, Math.Max) ?? 0;
    }
}
