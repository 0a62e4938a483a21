namespace Veltrop.Game.Tests;

/// <summary>What came out of the mixer over a stretch of time.</summary>
/// <param name="Peak">The largest sample.</param>
/// <param name="Treble">The share of the energy that lies above 6 kHz.</param>
internal readonly record struct Recording(float Peak, float Treble);

/// <summary>Steps that listen to the game.</summary>
internal static class SoundSteps
{
    extension(HeadlessGame game)
    {
        /// <summary>Runs the game while pulling its sound, as a sound card would.</summary>
        public Recording Record(float seconds)
        {
            var frame = new float[(int)(SoundOutput.SampleRate * HeadlessHost.FrameLength) * SoundOutput.Channels];
            var (peak, treble, total) = (0f, 0f, 0f);
            var splitter = default(BandSplitter);
            splitter.Tune(6000f);
            for (var time = 0f; time < seconds; time += HeadlessHost.FrameLength)
            {
                game.Step();
                game.Host.Runtime.Sound.Fill(frame);
                for (var i = 0; i < frame.Length; i += SoundOutput.Channels)
                {
                    var high = splitter.Next(frame[i]).High;
                    peak = Math.Max(peak, Math.Abs(frame[i]));
                    treble += high * high;
                    total += frame[i] * frame[i];
                }
            }

            return new(peak, total > 0f ? treble / total : 0f);
        }

        /// <summary>A list that gathers the clips started from now on.</summary>
        public List<SoundClip> ListClips() => game.Host.ListClips();
    }

    /// <summary>A list that gathers the clips started from now on.</summary>
    public static List<SoundClip> ListClips(this HeadlessHost host)
    {
        List<SoundClip> clips = [];
        host.Runtime.Sound.Started += clips.Add;
        return clips;
    }
}
