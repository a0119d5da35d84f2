/*
 * Spins the machine with the real spin button and counts the clips that reach a recording audio
 * device. Each test enters the slot, waits for the top panel and clears the record, so that entry
 * sounds are not counted. One lets a scripted win run into its line cycle and checks reel stops,
 * button and win sounds. The other taps the reels early and expects a single common stop sound
 * instead of one per reel.
 */
using SlotClient.Engine.Audio;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain machine's sounds on a spin started with the spin button: reel stops and the win's tier.</summary>
public sealed class SlotSoundsEndToEndTests : SlotEventsTestBase
{
    private readonly RecordingAudioDevice _audio = new();

    public SlotSoundsEndToEndTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-slot-sounds")
    {
        // Replaces the headless host's audio device, which is possible only once the base
        // constructor has made the host.
        Host.Headless!.Audio = _audio;
    }

    /// <summary>
    /// Wins of 3, 5 and 11 total bets land in the mini, medium and big tiers in turn.
    /// </summary>
    [Theory]
    [InlineData(3, "MiniWinPrize")]
    [InlineData(5, "MediumWinChime")]
    [InlineData(11, "BigWinFanfare")]
    public void AWinningSpin_StopsEveryReelWithItsSound_AndPlaysTheWinSoundOfItsTier(int totalBets, string winClip)
    {
        LogIn();
        EnterSlot();
        Assert.True(Host.RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true }, 10));
        Host.StepSeconds(1);
        _audio.ClearPlays();
        Game.WinNext(totalBets);
        Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject));
        RunUntil(() => Machine.IsHighlightWinLinesEvent(), 30);
        // Lets the line cycle run on past the first highlight, so that a line's own win sound is
        // recorded after the tier's.
        Host.StepSeconds(1);

        Assert.Equal(5, _audio.Plays.Count(play => play.ClipName == "ReelStop"));
        Assert.Equal(SpinButton.ButtonSoundVolume, Assert.Single(_audio.Plays, play => play.ClipName == "SpinButtonPress").StartVolume);
        // Keeps the win clips in the order they were played. LineWinChime also contains "Win" and
        // has its own check below, so it is left out here.
        var winSounds = _audio.Plays.Where(play => play.ClipName.Contains("Win", StringComparison.Ordinal) && play.ClipName != "LineWinChime").Select(play => play.ClipName).ToList();

        // The whole win sounds its tier; the line cycle after it sounds each line's own win (here one bet a line).
        Assert.True(winSounds.Count >= 2, string.Join(",", winSounds));
        Assert.StartsWith(winClip, winSounds[0], StringComparison.Ordinal);
        Assert.StartsWith("MiniWinPrize", winSounds[1], StringComparison.Ordinal);
        Assert.Contains(_audio.Plays, play => play.ClipName == "LineWinChime");
    }

    [Fact]
    public void ATapThatStopsTheSpin_PlaysTheAllReelsStopClipOnce_AndNoReelStopClip()
    {
        LogIn();
        EnterSlot();
        Assert.True(Host.RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true }, 10));
        Host.StepSeconds(1);
        _audio.ClearPlays();
        Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject));
        // The spin must be under way when the tap comes, yet no reel may have stopped, or a
        // ReelStop clip would be recorded.
        Host.Step(3);
        Assert.True(Host.Click("ReelTapArea"));
        RunUntil(() => Machine.IsSpinOver, 30);

        Assert.Equal(1, _audio.Plays.Count(play => play.ClipName == "AllReelStopDrop"));
        Assert.Equal(0, _audio.Plays.Count(play => play.ClipName == "ReelStop"));
    }
}
