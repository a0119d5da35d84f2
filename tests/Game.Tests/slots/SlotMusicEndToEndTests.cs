/*
 * Checks which track the music player holds and how loud it is as a slot is entered, wins, spins
 * again and plays out free spins. The constructor adds the shared player itself, and each test
 * then logs in before entering the slot. One test follows the volume through a scripted win and
 * the next spin. The other leaves free spins in the state before entry and follows the clip until
 * they end.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The slot's music as the player hears it: the slot's track, halved under a win, back to full at the next spin.</summary>
public sealed class SlotMusicEndToEndTests : SlotEventsTestBase
{
    public SlotMusicEndToEndTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-slot-music")
    {
        // The game's start-up makes the player that outlives the scenes.
        new GameObject(nameof(CommonMusicController)).AddComponent<CommonMusicController>();
    }

    [Fact]
    public void APayingSpinHalvesTheMusicAndFadesItIn_AndTheNextSpinPutsItBackToFull()
    {
        LogIn();
        EnterSlot();
        Host.StepSeconds(1);
        var player = CommonMusicController.Instance!;
        Assert.Same(SlotMusicController.Instance!.BackgroundMusic, player.Clip);
        Assert.Equal(1f, player.MusicVolume);

        Game.WinNext(3);
        Machine.StartSpinClick(false);
        RunUntil(Machine.IsHighlightWinLinesEvent, 30);
        Assert.Equal(0.5f, player.MusicVolume);
        // MusicVolume is already 0.5 at this point, whereas GetVolume is checked after 2.1
        // seconds, to two decimals, to give the fade time to arrive there.
        Host.StepSeconds(2.1);
        Assert.Equal(0.5f, player.GetVolume(), 2);

        // The line cycle keeps the spin open, so it is stopped before the next spin can start.
        Machine.StopSpinClick();
        RunUntil(() => Machine.IsSpinOver, 10);
        Host.Step(2);
        Machine.StartSpinClick(false);
        // Read straight after the call with no frame in between, so the full volume must be set by
        // the spin's start itself.
        Assert.Equal(1f, player.MusicVolume);
    }

    [Fact]
    public void FreeSpinsLeftAtTheSlotsStart_PlayTheFreeSpinTrack_AndTheSlotsOwnTrackComesBackAfterThem()
    {
        LogIn();
        // Must come before the slot is entered, because the opening track depends on the state
        // found then.
        LeaveFreeSpinsInTheState(2);

        EnterSlot();
        RunUntil(() => GlobalSlotMachineState.IsFreeSpinActive.Value, 10);
        var player = CommonMusicController.Instance!;
        var music = SlotMusicController.Instance!;
        Assert.Same(music.FreeSpinsMusic, player.Clip);
        Assert.True(player.AudioSource!.IsPlaying);

        // The closing popup marks the end of the free spins; the longer limit leaves room for both
        // to play.
        RunUntil(() => Showing<FinishBgAndFsPopup>(), 60);
        Assert.Same(music.BackgroundMusic, player.Clip);
        Assert.True(player.AudioSource!.IsPlaying);
    }
}
