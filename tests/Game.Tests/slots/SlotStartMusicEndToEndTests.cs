using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The track a slot opens on in the started game, heard through the audio device.</summary>
public sealed class SlotStartMusicEndToEndTests : StartedGameTestBase
{
    public SlotStartMusicEndToEndTests()
        : base("slot-start-music-e2e-device")
    {
    }

    [Fact]
    public void ASlotEnteredWithFreeSpinsPending_OpensOnTheFreeSpinTrack_AndItsOwnTrackNeverStarts()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);

        // The free spins were won on an earlier visit: the slot's state on the server holds them.
        var stateDone = false;
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(Slot), false, true).Finish += () => stateDone = true;
        RunUntil(() => stateDone);
        Game.WinFreeSpinsNext(2);
        var spun = false;
        new SendQueueRequest<SpinRequest>(new SpinRequest(Slot, Models.Slot.Bet.Value, 0), false, true).Finish += () => spun = true;
        RunUntil(() => spun);
        Audio.ClearPlays();

        OpenTheSlotFromItsIcon(Slot);

        Assert.Equal("FreeSpinsMusic", CommonMusicController.Instance!.Clip!.Name);
        Assert.Contains(Audio.Plays, play => play.ClipName == "FreeSpinsMusic" && !play.IsStopped);
        Assert.DoesNotContain(Audio.Plays, play => play.ClipName == "SlotMusic");
    }
}
