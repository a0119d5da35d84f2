using SlotClient.Art;
using SlotClient.Engine.Audio;
using static SlotClient.Art.PlaceholderLabel;

namespace SlotClient.Engine.Placeholders;

/// <summary>
/// Generated stand-ins for sounds we do not have: a click, a chime, a whoosh, a thud or a tone picked from words in
/// the name (else from its hash); music-like names get a soft pad with a short tune that loops seamlessly. Same name, same samples.
/// </summary>
public static class PlaceholderSound
{
    /// <summary>Sample rate of generated clips.</summary>
    public const int Frequency = 44100;

    private const float Peak = 0.8f;
    private const float PadPeak = 0.45f;
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, AudioClip> Cache = new(StringComparer.Ordinal);

    // A major pentatonic from A4: notes that sound fine together in any order.
    private static readonly float[] Scale = [440f, 493.88f, 554.37f, 659.26f, 739.99f, 880f, 987.77f, 1108.73f];

    private enum Kind
    {
        Click,
        Chime,
        Coin,
        Fanfare,
        Whoosh,
        Thud,
        Tone,
        Pad,
    }

    /// <summary>The cached clip for a name (made on first use).</summary>
    public static AudioClip Clip(string name)
    {
        lock (Gate)
        {
            if (Cache.TryGetValue(name, out var cached) && !cached.IsDestroyed)
            {
                return cached;
            }
        }

        var clip = Generate(name);
        lock (Gate)
        {
            if (Cache.TryGetValue(name, out var existing) && !existing.IsDestroyed)
            {
                return existing;
            }

            Cache[name] = clip;
            return clip;
        }
    }

    /// <summary>Whether a name sounds like music (these clips are long pads meant to loop).</summary>
    public static bool IsMusic(string name)
    {
        var lower = name.ToLowerInvariant();
        return Has(lower, "music") || Has(lower, "theme") || Has(lower, "ambient") || Has(lower, "ambience") || HasWord(lower, "bg") || HasWord(lower, "bgm");
    }

    /// <summary>A freshly synthesised clip for a name, not cached.</summary>
    public static AudioClip Generate(string name)
    {
        var hash = PlaceholderHash.Of(name);
        var kind = KindOf(name, hash);
        var samples = kind switch
        {
            Kind.Click => Click(hash),
            Kind.Chime => Chime(hash, noteCount: 2, spacing: 0.11f),
            Kind.Coin => Coin(hash),
            Kind.Fanfare => Chime(hash, noteCount: 4, spacing: 0.09f),
            Kind.Whoosh => Whoosh(hash),
            Kind.Thud => Thud(hash),
            Kind.Pad => Pad(hash),
            _ => Tone(hash),
        };
        if (kind != Kind.Pad)
        {
            FadeEdges(samples);
        }

        Normalize(samples, kind == Kind.Pad ? PadPeak : Peak);

        return AudioClip.Create(name, samples, 1, Frequency);
    }

    private static Kind KindOf(string name, uint hash)
    {
        if (IsMusic(name))
        {
            return Kind.Pad;
        }

        var lower = name.ToLowerInvariant();
        if (Has(lower, "stop") || Has(lower, "land") || Has(lower, "thud") || Has(lower, "drop"))
        {
            return Kind.Thud;
        }

        if (Has(lower, "click") || Has(lower, "tap") || Has(lower, "button") || HasWord(lower, "btn") || HasWord(lower, "ui") || Has(lower, "select"))
        {
            return Kind.Click;
        }

        if (Has(lower, "coin") || Has(lower, "collect"))
        {
            return Kind.Coin;
        }

        if (Has(lower, "bonus") || Has(lower, "jackpot") || Has(lower, "levelup") || Has(lower, "level_up") || Has(lower, "big"))
        {
            return Kind.Fanfare;
        }

        if (Has(lower, "win") || Has(lower, "prize") || Has(lower, "reward"))
        {
            return Kind.Chime;
        }

        if (Has(lower, "spin") || Has(lower, "reel") || Has(lower, "whoosh") || Has(lower, "swoosh") || Has(lower, "swipe"))
        {
            return Kind.Whoosh;
        }

        return (hash % 4) switch
        {
            0 => Kind.Tone,
            1 => Kind.Chime,
            2 => Kind.Click,
            _ => Kind.Whoosh,
        };
    }

    private static float[] Tone(uint hash)
    {
        var seconds = 0.22f + ((hash >> 4) % 5 * 0.06f);
        var f = Scale[(hash >> 8) % (uint)Scale.Length] * Tuning(hash);
        var s = new float[(int)(seconds * Frequency)];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Frequency;
            var env = Attack(t, 0.006f) * MathF.Exp(-t * 5f / seconds);
            s[i] = env * (Sine(f, t) + (0.25f * Sine(2f * f, t)));
        }

        return s;
    }

    /// <summary>Bell-like notes climbing the scale, each a little after the last.</summary>
    private static float[] Chime(uint hash, int noteCount, float spacing)
    {
        var start = (int)((hash >> 6) % 3);
        var ring = 0.55f;
        var s = new float[(int)((((noteCount - 1) * spacing) + ring) * Frequency)];
        for (var n = 0; n < noteCount; n++)
        {
            var f = Scale[Math.Min(Scale.Length - 1, start + (n * 2))] * Tuning(hash);
            var offset = (int)(n * spacing * Frequency);
            for (var i = offset; i < s.Length; i++)
            {
                var t = (i - offset) / (float)Frequency;
                var env = Attack(t, 0.003f) * MathF.Exp(-t / 0.16f);
                s[i] += env * (Sine(f, t) + (0.4f * Sine(2.76f * f, t) * MathF.Exp(-t / 0.05f)) + (0.2f * Sine(2f * f, t)));
            }
        }

        return s;
    }

    /// <summary>Two quick high pings, the second a fourth above.</summary>
    private static float[] Coin(uint hash)
    {
        var f1 = 1318.5f * (1f + ((hash >> 3) % 3 * 0.06f)) * Tuning(hash);
        var f2 = f1 * 1.335f;
        var s = new float[(int)(0.45f * Frequency)];
        var split = (int)(0.07f * Frequency);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Frequency;
            var first = i < split ? Attack(t, 0.002f) * MathF.Exp(-t / 0.04f) * Sine(f1, t) : 0f;
            var t2 = (i - split) / (float)Frequency;
            var second = i >= split ? Attack(t2, 0.002f) * MathF.Exp(-t2 / 0.12f) * (Sine(f2, t2) + (0.3f * Sine(2f * f2, t2))) : 0f;
            s[i] = first + second;
        }

        return s;
    }

    /// <summary>A short tick: a high blip over a burst of noise.</summary>
    private static float[] Click(uint hash)
    {
        var noise = new Noise(hash);
        var f = 1500f + ((hash >> 5) % 6 * 150f);
        var s = new float[(int)(0.06f * Frequency)];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Frequency;
            s[i] = (MathF.Exp(-t / 0.008f) * Sine(f, t)) + (0.5f * MathF.Exp(-t / 0.0025f) * noise.Next());
        }

        return s;
    }

    /// <summary>Noise through a low-pass whose cutoff sweeps up and back, swelling in and out.</summary>
    private static float[] Whoosh(uint hash)
    {
        var noise = new Noise(hash);
        var seconds = 0.38f + ((hash >> 7) % 4 * 0.06f);
        var s = new float[(int)(seconds * Frequency)];
        var low = 0f;
        var band = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var p = i / (float)s.Length;
            var shape = MathF.Sin(MathF.PI * p);
            var cutoff = 300f + (3200f * shape * shape);
            var k = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Frequency);
            low += k * (noise.Next() - low);
            band += k * (low - band);
            s[i] = (low - (0.6f * band)) * shape * shape;
        }

        return s;
    }

    /// <summary>A low drop in pitch with a soft knock on top: a reel coming to rest.</summary>
    private static float[] Thud(uint hash)
    {
        var noise = new Noise(hash);
        var start = 170f + ((hash >> 9) % 4 * 20f);
        var s = new float[(int)(0.22f * Frequency)];
        var phase = 0f;
        var low = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Frequency;
            var f = 55f + ((start - 55f) * MathF.Exp(-t / 0.04f));
            phase += 2f * MathF.PI * f / Frequency;
            low += 0.2f * (noise.Next() - low);
            s[i] = (MathF.Exp(-t / 0.07f) * MathF.Sin(phase)) + (0.6f * MathF.Exp(-t / 0.01f) * low);
        }

        return s;
    }

    /// <summary>
    /// A soft chord that loops without a seam: every partial and the slow swell complete whole cycles over the loop.
    /// </summary>
    private static float[] Pad(uint hash)
    {
        // A whole number of beats at a tempo a little off 120 per minute: tracks differ in length, so none is taken
        // for another by its length.
        var beats = 8 + (int)((hash >> 3) % 7);
        var beatLength = (Frequency / 2) + ((int)((hash >> 13) % 256) * 8);
        var length = beats * beatLength;
        var seconds = length / (float)Frequency;
        var roots = new[] { 110f, 123.47f, 130.81f, 146.83f, 164.81f };
        var root = roots[(hash >> 5) % (uint)roots.Length];
        var minor = ((hash >> 11) & 1) == 0;
        float[] ratios = minor ? [1f, 1.1892f, 1.4983f, 2f] : [1f, 1.2599f, 1.4983f, 2f];
        var s = new float[length];
        for (var n = 0; n < ratios.Length; n++)
        {
            for (var detune = -1; detune <= 1; detune += 2)
            {
                // Round each frequency to a whole number of cycles per loop.
                var f = MathF.Round(root * ratios[n] * (1f + (detune * 0.003f)) * seconds) / seconds;
                var gain = n == 0 ? 0.5f : 0.32f;
                var swell = 1 + n;
                for (var i = 0; i < length; i++)
                {
                    var t = i / (float)Frequency;
                    var lfo = 0.7f + (0.3f * MathF.Sin((2f * MathF.PI * swell * t / seconds) + n));
                    s[i] += gain * lfo * (Sine(f, t) + (0.12f * Sine(2f * f, t)));
                }
            }
        }

        Melody(s, hash, beats, beatLength, root);
        return s;
    }

    /// <summary>
    /// A short tune over the pad: soft plucked notes on the beat, in the pad's key, picked per name. Notes that run
    /// past the end wrap round to the start, so the loop stays seamless.
    /// </summary>
    private static void Melody(float[] s, uint hash, int beats, int beatLength, float root)
    {
        const float NoteSeconds = 0.42f;
        const float Gain = 1.1f;
        float[] steps = [2f, 2.2449f, 2.5198f, 2.9966f, 3.3636f, 4f];
        var length = s.Length;
        var noteLength = (int)(NoteSeconds * Frequency);
        var state = PlaceholderHash.Next(hash ^ 0x9E3779B9u);
        var degree = (int)(state % (uint)steps.Length);
        for (var beat = 0; beat < beats; beat++)
        {
            state = PlaceholderHash.Next(state);

            // About one beat in four rests; the tune moves by small steps so it sounds like a line, not noise.
            if (state % 4 == 0 && beat != 0)
            {
                continue;
            }

            degree = Math.Clamp(degree + (int)((state >> 4) % 5) - 2, 0, steps.Length - 1);
            var f = root * steps[degree];
            var start = beat * beatLength;
            for (var i = 0; i < noteLength; i++)
            {
                var t = i / (float)Frequency;
                var env = Attack(t, 0.012f) * MathF.Exp(-t * 7f);
                s[(start + i) % length] += Gain * env * (Sine(f, t) + (0.3f * Sine(2f * f, t)));
            }
        }
    }

    /// <summary>A slight per-name tuning (within about a quarter tone), so names sharing notes still sound apart.</summary>
    private static float Tuning(uint hash) => 1f + (((PlaceholderHash.Next(hash) >> 8) % 97) / 97f * 0.03f);

    private static float Sine(float f, float t) => MathF.Sin(2f * MathF.PI * f * t);

    private static float Attack(float t, float seconds) => t >= seconds ? 1f : t / seconds;

    private static void Normalize(float[] samples, float peak)
    {
        var max = 0f;
        foreach (var v in samples)
        {
            max = MathF.Max(max, MathF.Abs(v));
        }

        if (max <= 0f)
        {
            return;
        }

        var gain = peak / max;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>A few milliseconds of fade at both ends, so a clip never starts or stops with a pop.</summary>
    private static void FadeEdges(float[] samples)
    {
        var fade = Math.Min(samples.Length / 4, Frequency / 200);
        for (var i = 0; i < fade; i++)
        {
            var g = i / (float)fade;
            samples[i] *= g;
            samples[samples.Length - 1 - i] *= g;
        }
    }

    /// <summary>Deterministic white noise in -1..1.</summary>
    private struct Noise(uint seed)
    {
        private uint _state = seed == 0 ? 0x6D2B79F5u : seed;

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return ((_state & 0xFFFFFF) / 8388608f) - 1f;
        }
    }
}
