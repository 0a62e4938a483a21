namespace Veltrop.Content;

/// <summary>The reverberation of one channel: four damped echoes that feed one another.</summary>
internal sealed class Room(int size)
{
    /// <summary>The seconds after which the room is as good as quiet.</summary>
    public const float Tail = 0.6f;

    private const float Feedback = 0.68f;
    private const float Brightness = 0.45f;

    // The lengths are uneven, so that no pitch rings out.
    private readonly Echo _a = new(size + 1);
    private readonly Echo _b = new(size * 4 / 3 + 7);
    private readonly Echo _c = new(size * 7 / 4 + 3);
    private readonly Echo _d = new(size * 9 / 4 + 11);

    public float Next(float sample)
    {
        var (a, b, c, d) = (_a.Read(), _b.Read(), _c.Read(), _d.Read());
        var half = (a + b + c + d) / 2f;
        _a.Write(sample + (b - half) * Feedback);
        _b.Write(sample + (c - half) * Feedback);
        _c.Write(sample - (d - half) * Feedback);
        _d.Write(sample + (a - half) * Feedback);
        return half;
    }

    private sealed class Echo(int length)
    {
        private readonly float[] _line = new float[length];
        private int _index;
        private float _damped;

        public float Read() => _damped += (_line[_index] - _damped) * Brightness;

        public void Write(float sample)
        {
            _line[_index] = sample;
            _index = (_index + 1) % length;
        }
    }
}
