namespace SlotClient.Engine.Audio;

/// <summary>
/// A device for tests: keeps every clip uploaded and every instance played with its latest volume, pitch and
/// pause state. Instances never end on their own; the audio system stops them when their clip runs out.
/// </summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly Dictionary<int, string> _clips = [];
    private readonly Dictionary<int, RecordedAudioPlay> _instances = [];
    private readonly List<RecordedAudioPlay> _plays = [];
    private int _nextClip;
    private int _nextInstance;

    public bool IsAvailable => true;

    /// <summary>Every instance started, in order.</summary>
    public IReadOnlyList<RecordedAudioPlay> Plays => _plays;

    /// <summary>Clips uploaded so far (destroyed ones included).</summary>
    public int ClipsCreated { get; private set; }

    /// <summary>Clips currently held.</summary>
    public int ClipCount => _clips.Count;

    /// <summary>Instances started and not stopped.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var play in _instances.Values)
            {
                if (!play.IsStopped)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>The record of an instance, or null.</summary>
    public RecordedAudioPlay? Find(int instance) => _instances.GetValueOrDefault(instance);

    /// <summary>Forgets the recorded plays (clips stay).</summary>
    public void ClearPlays() => _plays.Clear();

    public int CreateClip(string name, ReadOnlySpan<float> samples, int channels, int frequency)
    {
        var handle = ++_nextClip;
        _clips[handle] = name;
        ClipsCreated++;
        return handle;
    }

    public void DestroyClip(int clip)
    {
        if (!_clips.Remove(clip))
        {
            return;
        }

        foreach (var play in _instances.Values)
        {
            if (play.Clip == clip)
            {
                play.IsStopped = true;
            }
        }
    }

    public int Play(int clip, float volume, float pitch, bool loop)
    {
        if (!_clips.TryGetValue(clip, out var name))
        {
            return 0;
        }

        var play = new RecordedAudioPlay(++_nextInstance, clip, name, volume, pitch, loop);
        _instances[play.Instance] = play;
        _plays.Add(play);
        return play.Instance;
    }

    public void Stop(int instance)
    {
        if (_instances.TryGetValue(instance, out var play))
        {
            play.IsStopped = true;
        }
    }

    public void Pause(int instance)
    {
        if (_instances.TryGetValue(instance, out var play))
        {
            play.IsPaused = true;
        }
    }

    public void Resume(int instance)
    {
        if (_instances.TryGetValue(instance, out var play))
        {
            play.IsPaused = false;
        }
    }

    public void SetVolume(int instance, float volume)
    {
        if (_instances.TryGetValue(instance, out var play))
        {
            play.Volume = volume;
        }
    }

    public void SetPitch(int instance, float pitch)
    {
        if (_instances.TryGetValue(instance, out var play))
        {
            play.Pitch = pitch;
        }
    }

    public void SetLoop(int instance, bool loop)
    {
        if (_instances.TryGetValue(instance, out var play))
        {
            play.Loop = loop;
        }
    }

    public bool IsPlaying(int instance) => _instances.TryGetValue(instance, out var play) && !play.IsStopped && !play.IsPaused;

    public void Update()
    {
    }

    public void Dispose()
    {
        _clips.Clear();
        _instances.Clear();
    }
}
