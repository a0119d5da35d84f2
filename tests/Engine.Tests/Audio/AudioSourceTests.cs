/*
 * Drives AudioSource through a headless host and checks both the source's own state and what
 * reached the audio device. The constructor swaps in a recording device, whose Plays list keeps
 * one entry per started voice in start order. A test makes a source, starts it, steps the host by
 * some seconds and then compares source.Time with the recorded voice. Time tolerances are there
 * because playback advances in whole frames.
 */
using SlotClient.Engine.Audio;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly RecordingAudioDevice _device = new();

    /// <summary>
    /// The device must be in place before a source plays, or the voice would not be recorded.
    /// </summary>
    public AudioSourceTests() => _host.Headless!.Audio = _device;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PlayingSourceAdvancesWithUnscaledTime()
    {
        var source = CreateSource(AudioTestClips.Tone("tone", 2f));
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Single(_device.Plays);

        // Audio keeps real time when the game slows down.
        _host.Runtime.Time.TimeScale = 0f;
        _host.StepSeconds(0.5);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 0.02f);
        Assert.True(_device.IsPlaying(_device.Plays[0].Instance));

        // Playing again restarts from zero: the first voice is stopped and a second one is
        // started, so the record holds two.
        source.Play();
        Assert.Equal(0f, source.Time);
        Assert.True(_device.Plays[0].IsStopped);
        Assert.Equal(2, _device.Plays.Count);
    }

    /// <summary>
    /// The 0.25 s clip is stepped for 0.35 s. A looping source wraps to 0.35 - 0.25 = 0.1 s on the
    /// same voice, while the other stops and reports 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f)]
    [InlineData(true, true, 0.1f)]
    public void ClipReachingItsEndStopsUnlessLooping(bool loop, bool playingAfter, float timeAfter)
    {
        var source = CreateSource(AudioTestClips.Tone("short", 0.25f));
        source.Loop = loop;
        source.Play();
        _host.StepSeconds(0.35);

        Assert.Equal(playingAfter, source.IsPlaying);
        Assert.Equal(timeAfter, source.Time, 0.02f);
        Assert.Equal(!playingAfter, _device.Plays[0].IsStopped);
        Assert.Equal(loop, _device.Plays[0].Loop);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ApplicationOrListenerPauseFreezesPlayback(bool byApplication)
    {
        var source = CreateSource(AudioTestClips.Tone("music", 5f));
        source.Play();
        _host.StepSeconds(0.5);
        SetPaused(byApplication, true);
        // This paused second must not count: 0.5 s before it and 0.5 s after it give the 1 s
        // expected at the end.
        _host.StepSeconds(1);

        var play = _device.Plays[0];
        Assert.True(play.IsPaused);
        Assert.Equal(0.5f, source.Time, 0.02f);

        SetPaused(byApplication, false);
        _host.StepSeconds(0.5);
        Assert.False(play.IsPaused);
        Assert.True(source.IsPlaying);
        Assert.Equal(1f, source.Time, 0.03f);
    }

    [Fact]
    public void PauseHoldsPositionUntilUnPause()
    {
        var source = CreateSource(AudioTestClips.Tone("tone", 2f));
        source.Play();
        _host.StepSeconds(0.25);
        source.Pause();
        _host.StepSeconds(0.5);
        // A source paused by its own Pause reports that it is not playing, yet its voice is held
        // rather than stopped, so UnPause can go on from 0.25 s.
        Assert.False(source.IsPlaying);
        Assert.True(_device.Plays[0].IsPaused);
        Assert.Equal(0.25f, source.Time, 0.02f);

        source.UnPause();
        _host.StepSeconds(0.25);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 0.02f);
    }

    [Fact]
    public void DelayedPlayReachesTheDeviceAfterTheDelay()
    {
        var source = CreateSource(AudioTestClips.Tone("tone", 1f));
        source.PlayDelayed(0.5f);
        _host.StepSeconds(0.4);
        // A source waiting out its delay already counts as playing, though the device has no voice
        // until the 0.5 s have passed; 0.4 s is short of that and 0.6 s is beyond it.
        Assert.True(source.IsPlaying);
        Assert.Empty(_device.Plays);
        Assert.Equal(0f, source.Time);

        _host.StepSeconds(0.2);
        Assert.Single(_device.Plays);
    }

    /// <summary>
    /// The expected value is volume * scale * listener, capped at 1 after the whole product. Row
    /// three shows the order: 1 * 3 * 0.5 = 1.5 gives 1, whereas capping before the listener volume
    /// would give 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 5f, 1f, 1f)]
    [InlineData(0.8f, 0.5f, 1f, 0.4f)]
    [InlineData(1f, 3f, 0.5f, 1f)]
    [InlineData(0.5f, 1f, 0.5f, 0.25f)]
    public void OneShotVolumeNeverExceedsFull(float volume, float scale, float listener, float expected)
    {
        // A one-shot brings its own clip, so the source needs none.
        var source = CreateSource(null);
        source.Volume = volume;
        AudioListener.Volume = listener;
        source.PlayOneShot(AudioTestClips.Tone("coin", 0.2f), scale);

        Assert.Equal(expected, _device.Plays[0].StartVolume, 0.001f);
    }

    [Fact]
    public void OneShotsOverlapAndStopWithTheSource()
    {
        var coin = AudioTestClips.Tone("coin", 1f);
        var source = CreateSource(AudioTestClips.Tone("music", 5f));
        source.Loop = true;
        source.Play();
        source.PlayOneShot(coin);
        source.PlayOneShot(coin);
        // One looping music voice and two coin voices sound together.
        Assert.Equal(3, _device.ActiveCount);
        Assert.Equal(2, _device.ClipsCreated); // the coin uploads once for both plays

        source.Stop();
        Assert.Equal(0, _device.ActiveCount);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayOnAwakeStartsWhenEnabledAndDisableStops()
    {
        var go = new GameObject("speaker");
        // The object is inactive while the source is added, so the clip can be set before
        // activation triggers play on awake.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = AudioTestClips.Tone("tone", 1f);
        Assert.False(source.IsPlaying);

        go.SetActive(true);
        Assert.True(source.IsPlaying);
        go.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.True(_device.Plays[0].IsStopped);
    }

    [Fact]
    public void DestroyingAClipStopsItsVoices()
    {
        var clip = AudioTestClips.Tone("tone", 1f);
        var source = CreateSource(clip);
        source.Play();
        EngineObject.DestroyImmediate(clip);

        Assert.False(source.IsPlaying);
        Assert.True(_device.Plays[0].IsStopped);
        // Destroying the clip also releases the copy held by the device, not just the voice.
        Assert.Equal(0, _device.ClipCount);
    }

    private static AudioSource CreateSource(AudioClip? clip)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        // Turned off before a clip is assigned, so a voice starts only when the test asks for one.
        source.PlayOnAwake = false;
        source.Clip = clip;
        return source;
    }

    private void SetPaused(bool byApplication, bool paused)
    {
        if (byApplication)
        {
            // The minimized window is picked up when the host next steps, so callers step after
            // this.
            _host.Headless!.IsMinimized = paused;
        }
        else
        {
            AudioListener.Pause = paused;
        }
    }
}
