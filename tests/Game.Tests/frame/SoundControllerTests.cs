/*
 * Tests the volume, delay and muting of one-shot sounds, and the sounds that popups make when they
 * show and hide. The constructor creates the common sound controller, registers a popup template
 * and steps once, then clears the recorded plays so that each test counts only its own. Results
 * are read from the recorded plays with their clip names and start volumes.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Placeholders;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class SoundControllerTests : PresentationTestBase
{
    private readonly CommonSoundController _sound;

    public SoundControllerTests()
    {
        _sound = new GameObject(nameof(CommonSoundController)).AddComponent<CommonSoundController>();
        AppearingTemplate.RegisterPopup<QuizPopup>(Host.Runtime.Resources);
        Host.Step();
        Audio.ClearPlays();
    }

    /// <summary>
    /// The start volume is min(volume, maxVolume): 1 with a cap of 0.6 gives 0.6, while 0.5 stays
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.6f, 0.6f)]
    [InlineData(0.5f, 0.6f, 0.5f)]
    [InlineData(0.6f, 0.6f, 0.6f)]
    [InlineData(1f, 1f, 1f)]
    public void AOneShotPlaysAtTheSmallerOfVolumeAndCap(float volume, float maxVolume, float expected)
    {
        _sound.PlayClip(PlaceholderSound.Clip("ButtonClick"), volume, maxVolume);

        var play = Assert.Single(Audio.Plays);
        Assert.Equal(expected, play.StartVolume, 4);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(0.5f)]
    public void ADelayedClipNeverPlaysAboveTheCap(float delay)
    {
        // Asks for full volume without naming a cap, so the expected 0.6 is the method's own
        // limit. A delay of zero or less leaves no real waiting time, and the clip must still play
        // once.
        _sound.PlayClipDelayed(PlaceholderSound.Clip("Chime"), 1f, delay);
        Host.StepSeconds(delay + 0.1);

        var play = Assert.Single(Audio.Plays);
        Assert.Equal(0.6f, play.StartVolume, 4);
    }

    [Fact]
    public void NothingPlaysWhileTheSoundSwitchIsOff()
    {
        // Requested while sound is still on, so it stays silent only if the switch also counts
        // when the delay ends.
        _sound.PlayClipDelayed(PlaceholderSound.Clip("Chime"), 1f, 0.5f);
        UserSettings.Sound = false;
        _sound.PlayClip(PlaceholderSound.Clip("ButtonClick"), 1f, 0.6f);
        _sound.PlayClipShort(PlaceholderSound.Clip("ButtonClick"), 0.2f, 1f);
        _sound.StartPlayClip(PlaceholderSound.Clip("Intrigue"), 1f);
        PopupsManager.ShowPopup<QuizPopup>(null, addToQueue: false, addAfterCurrent: false);
        Host.StepSeconds(1);

        Assert.Empty(Audio.Plays);
        Assert.Equal(0f, _sound.AudioSource!.Volume);

        UserSettings.Sound = true;
        Assert.Equal(1f, _sound.AudioSource.Volume);
        _sound.PlayClip(PlaceholderSound.Clip("ButtonClick"), 1f, 0.6f);
        // One play also shows that the sounds refused earlier were dropped, not saved up for
        // later.
        Assert.Single(Audio.Plays);
    }

    [Fact]
    public void PopupsShowAndHideWithTheirSoundsAtHalfVolume()
    {
        PopupsManager.ShowPopup<QuizPopup>(null, addToQueue: false, addAfterCurrent: false);
        Host.Step(2);
        QuizPopup.Instance!.HideObject();
        Host.Step();

        // Collection demands exactly two plays in this order, so an extra or repeated popup sound
        // fails too.
        Assert.Collection(
            Audio.Plays,
            show => Assert.Equal(("ShowPopupClip", 0.5f), (show.ClipName, show.StartVolume)),
            hide => Assert.Equal(("HidePopupClip", 0.5f), (hide.ClipName, hide.StartVolume)));
    }
}
