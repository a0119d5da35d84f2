/*
 * Tests the background music player: gaps, fades, track changes and the hand-over between scenes.
 * One player is created per test and starts on the lobby track, after which the recorded plays are
 * cleared, so the play list holds just what the test itself caused. Scene music controllers act on
 * that same player when they are created or destroyed. Timing is driven by stepping the host, so
 * volumes are read at chosen moments.
 */
using SlotClient.Engine.Audio;
using SlotClient.Engine.Core;
using SlotClient.Engine.Placeholders;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Tests.Frame;

public sealed class MusicControllerTests : PresentationTestBase
{
    private readonly CommonMusicController _player;

    public MusicControllerTests()
    {
        _player = new GameObject(nameof(CommonMusicController)).AddComponent<CommonMusicController>();
        // The player gets a frame to start before it is given a track, and another to begin
        // playing before the record is cleared.
        Host.Step();
        _player.ChangeBackgroundMusic(PlaceholderSound.Clip("LobbyMusic"), play: true);
        Host.Step();
        Audio.ClearPlays();
    }

    /// <summary>
    /// With fade 1, gap 2 and delay 0.5 the volume holds until 0.5 s, reaches 0 at 1.5 s, stays
    /// silent until 3.5 s and is full again at 4.5 s. The flag is on from the call, including the
    /// delay, and is off once the fade back has ended.
    /// </summary>
    [Theory]
    // fade, gap, delay, seconds after the call, volume then, gap still on
    [InlineData(0f, 2.5f, 0f, 0.05, 0f, true)]
    [InlineData(0f, 2.5f, 0f, 2.4, 0f, true)]
    [InlineData(0f, 2.5f, 0f, 2.6, 1f, false)]
    [InlineData(1f, 2f, 0.5f, 0.4, 1f, true)]
    [InlineData(1f, 2f, 0.5f, 1.6, 0f, true)]
    [InlineData(1f, 2f, 0.5f, 3.4, 0f, true)]
    [InlineData(1f, 2f, 0.5f, 4.6, 1f, false)]
    public void AGapFadesOutStaysSilentAndFadesBack(float fade, float gap, float delay, double after, float volume, bool gapOn)
    {
        _player.SetGapInBackgroudMusic(fade, gap, delay);
        Host.StepSeconds(after);

        Assert.Equal(volume, _player.GetVolume(), 3);
        Assert.Equal(gapOn, _player.GapIsOn);
    }

    [Fact]
    public void AFadeInDuringAGapIsRefused_AndWorksOnceTheGapIsOver()
    {
        _player.SetGapInBackgroudMusic(0f, 2.5f, 0f);
        Host.StepSeconds(0.5);
        // Asked for at 0.5 s into a 2.5 s gap. Had it been accepted, the volume would be well
        // above 0 by the check at 2 s.
        _player.FadeOnBackgroudMusic(2f, 0f);
        Host.StepSeconds(1.5);
        Assert.Equal(0f, _player.GetVolume());

        Host.StepSeconds(1);
        Assert.False(_player.GapIsOn);
        // The volume is back up once the gap ends, so it is lowered by hand to give the second
        // fade something to raise.
        _player.SetVolume(0f);
        _player.FadeOnBackgroudMusic(2f, 0f);
        Host.StepSeconds(2.1);
        Assert.Equal(1f, _player.GetVolume(), 3);
    }

    [Fact]
    public void AGapIsRefusedWhileMusicIsOff()
    {
        UserSettings.Music = false;
        _player.SetGapInBackgroudMusic(0f, 2.5f, 0f);

        Assert.False(_player.GapIsOn);
    }

    [Fact]
    public void FadesFollowTheMusicVolume()
    {
        _player.MusicVolume = 0.5f;
        _player.SetVolume(0f);
        _player.FadeOnBackgroudMusic(2f, 0f);
        Host.StepSeconds(1);
        // Halfway through a fade from 0 to 0.5 the volume should be near 0.25; the wide range
        // leaves room for frame timing and the curve's shape.
        Assert.InRange(_player.GetVolume(), 0.1f, 0.4f);

        Host.StepSeconds(1.1);
        Assert.Equal(0.5f, _player.GetVolume(), 3);
    }

    [Fact]
    public void ATrackOfTheSameLengthAndFrequencyKeepsPlaying()
    {
        var current = _player.Clip!;
        // Matches the current clip in sample count and frequency but differs in name and content,
        // so the player must be comparing the first two and not the reference.
        var twin = AudioClip.Create("Twin", new float[current.Samples], 1, current.Frequency);

        _player.ChangeBackgroundMusic(twin, play: true);
        Host.Step();

        Assert.Same(current, _player.Clip);
        Assert.Empty(Audio.Plays);
    }

    [Fact]
    public void WithMusicOffATrackStillChangesSilentAndWithoutLoop_AndSwitchingOnMakesItHeard()
    {
        UserSettings.Music = false;
        _player.ChangeBackgroundMusic(PlaceholderSound.Clip("SlotMusic"), play: true);
        Host.Step();

        Assert.Equal("SlotMusic", _player.Clip!.Name);
        // Switching music off mutes the track and stops it looping, but does not block the change.
        // Switching it on restores both without a step.
        Assert.Equal((0f, false), (_player.GetVolume(), _player.AudioSource!.Loop));
        Assert.Contains(Audio.Plays, play => play.ClipName == "SlotMusic");

        UserSettings.Music = true;
        Assert.Equal((1f, true), (_player.GetVolume(), _player.AudioSource.Loop));
    }

    [Fact]
    public void TwoScenesWithTheSameTrackHandOverWithoutARestart_AndAfterTheSlotItStartsAgain()
    {
        var lobby = new GameObject("Lobby").AddComponent<LobbyMusicController>();
        Host.Step();
        // The old lobby is gone for a whole frame before the next one arrives, yet the track must
        // survive that frame for the empty play list to hold.
        EngineObject.Destroy(lobby.GameObject);
        Host.Step();
        var nextLobby = new GameObject("Lobby").AddComponent<LobbyMusicController>();
        Host.Step();
        Assert.Empty(Audio.Plays);

        EngineObject.Destroy(nextLobby.GameObject);
        var slot = new GameObject("Slot").AddComponent<SlotMusicController>();
        Host.Step(2);
        Assert.Equal("SlotMusic", Assert.Single(Audio.Plays).ClipName);

        EngineObject.Destroy(slot.GameObject);
        Host.Step();
        // Leaving the slot clears the clip, which is why the next lobby starts its track afresh
        // instead of carrying on.
        Assert.Null(_player.Clip);
        new GameObject("Lobby").AddComponent<LobbyMusicController>();
        Host.Step();
        Assert.Equal(["SlotMusic", "LobbyMusic"], Audio.Plays.Select(play => play.ClipName));
        Assert.False(Audio.Plays[1].IsStopped);
    }

    [Fact]
    public void TheSlotsNamedTrackIsTheLastOfThatName_AndAnUnknownNameChangesNothing()
    {
        var slot = new GameObject("Slot").AddComponent<SlotMusicController>();
        slot.AdditionalSounds.Add(new AdditionalMusicInfo("fs_music_choose", PlaceholderSound.Clip("ChooseMusicA")));
        // Shares its name with the entry above; the later one wins, so ChooseMusicB is expected.
        slot.AdditionalSounds.Add(new AdditionalMusicInfo("fs_music_choose", PlaceholderSound.Clip("ChooseMusicB")));
        Host.Step();

        slot.PlayAdditionalMusic("fs_music_choose");
        Assert.Equal("ChooseMusicB", _player.Clip!.Name);

        slot.PlayAdditionalMusic("unknown");
        Assert.Equal("ChooseMusicB", _player.Clip.Name);
    }

    [Fact]
    public void LeavingTheSlotPutsTheMusicVolumeBackToFull()
    {
        var slot = new GameObject("Slot").AddComponent<SlotMusicController>();
        Host.Step();
        _player.MusicVolume = 0.5f;

        EngineObject.Destroy(slot.GameObject);
        Host.Step();

        Assert.Equal(1f, _player.MusicVolume);
    }
}
