namespace Ulmarin.Platform;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>, made when they are first heard.</summary>
public sealed class Clip(Func<float[]> make)
{
    private readonly Lazy<float[]> samples = new(make);

    public float[] Samples => samples.Value;
}

/// <summary>A source of sound. Enabling it plays its clip from the start; disabling it falls silent.</summary>
public sealed class Sound(Clip clip, bool loops = false) : Component
{
    public float Volume { get; set; } = 1;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) App.Current.Mixer.Play(this);
        }
    }

    internal Clip Clip => clip;

    internal bool Loops => loops;
}

/// <summary>Adds up the sounds that are playing. <see cref="Fill"/> may run on the audio device's thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Without an audio device nothing ever plays to its end.
    private const int MostVoices = 8;

    private Voice[] voices = [];

    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var voice in Volatile.Read(ref voices)) voice.AddTo(buffer);
        foreach (ref var sample in buffer) sample = Math.Clamp(sample, -1, 1);
    }

    internal void Play(Sound sound)
    {
        var others = voices.Where(voice => !voice.Ended && voice.Sound != sound).OrderBy(voice => voice.Sound.Loops);
        Volatile.Write(ref voices, [.. others.TakeLast(MostVoices - 1), new Voice(sound)]);
    }

    private sealed class Voice(Sound sound)
    {
        // A change of volume takes 10 ms, or it would click.
        private const float GainStep = 100f / SampleRate;

        private int at;
        private float gain = sound.Volume;

        public Sound Sound => sound;

        public bool Ended { get; private set; }

        public void AddTo(Span<float> buffer)
        {
            if (Ended) return;
            var (samples, wanted) = (sound.Clip.Samples, sound.Enabled ? sound.Volume : 0);
            for (var i = 0; i < buffer.Length && at < samples.Length; i++)
            {
                gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
                buffer[i] += samples[at] * gain;
                at++;
                if (at == samples.Length && sound.Loops) at = 0;
            }
            Ended = at == samples.Length || (!sound.Enabled && gain == 0);
        }
    }
}
