/*
 * Plays the lotto, the scratch cards and the lottery from the hub and checks what reached the
 * audio device. Two sources are read: the common player's current clip tells which music is on,
 * and the list of recorded plays tells which sounds were started and whether they have stopped.
 * Each test clears that list just before the part it listens to, so that the counts are free of
 * earlier sounds. Sounds tied to game results are counted against the game's own data.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Minigames.Lottery;
using SlotClient.Game.Minigames.Lotto;
using SlotClient.Game.Minigames.Scratch;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>The mini-games' music and sounds from the hub, heard through the audio device as the player plays.</summary>
public sealed class MiniGameSoundsEndToEndTests : ScratchCardsTestBase
{
    public MiniGameSoundsEndToEndTests()
        : base("mini-game-sounds-e2e-device")
    {
    }

    private CommonMusicController Player => CommonMusicController.Instance!;

    [Fact]
    public void TheLottoDraw_PlaysOnItsGamePlayTrack_WithTheButtonTheBallsAndTheShaking_ThenItsOwnTrackComesBack()
    {
        OpenTheHub();
        CollectTheFreeTicket();
        Click("Tile_lotto/FreeGameButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.Lotto && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<LottoFree>() is not null, 30);
        Host.Step(3);
        var game = GameObject.FindObjectOfType<LottoFree>()!;
        Assert.Equal("LottoMusic", Player.Clip!.Name);
        Audio.ClearPlays();

        Click("SpinButton");
        // Checked straight after the click with no frames stepped between, so the track must
        // change within the click itself.
        Assert.Equal("LottoGamePlayMusic", Player.Clip!.Name);
        RunUntil(() => game.IsDrawFinished, 30);

        Assert.Contains(Audio.Plays, static play => play.ClipName == "LottoButtonClick");
        Assert.Contains(Audio.Plays, static play => play.ClipName == "LottoSphereShakingWhoosh" && play.IsStopped);
        // With six balls drawn, at least 7 drops must be heard but exactly 6 swooshes: the drop
        // count is a lower bound, the swoosh count is not.
        Assert.True(Audio.Plays.Count(static play => play.ClipName == "LottoBallInDrop") >= 1 + LottoHelper.BallsCount);
        Assert.Equal(LottoHelper.BallsCount, Audio.Plays.Count(static play => play.ClipName == "LottoBallRotateSwoosh"));
        // The chimes depend on the luck of the draw: a ticket with two drawn numbers needs exactly
        // 2, one with none needs 0.
        var lit = game.TicketsBallsData[0].Numbers.Count(n => game.PlayedBalls.Contains(n));
        Assert.Equal(lit, Audio.Plays.Count(static play => play.ClipName == "LottoWinNumberChime"));
        Assert.Equal("LottoMusic", Player.Clip!.Name);
    }

    [Fact]
    public void TheScratchCards_PlayOnTheirGamePlayTrack_AndEachPickScratches()
    {
        OpenTheHub();
        CollectTheFreeTicket();
        // Cleared before the scene is entered, because the enter chime checked below is played on
        // the way in.
        Audio.ClearPlays();
        var controller = EnterScratch<ScratchFreeController>(paid: false);
        Assert.Equal("ScratchGamePlayMusic", Player.Clip!.Name);
        Assert.Contains(Audio.Plays, static play => play.ClipName == "ScratchEnterChime");

        Assert.True(Host.Click(controller.Cards[0].Cells[4].GameObject));
        Host.Step(2);
        // One pick gives exactly one swipe, even after further frames.
        Assert.Single(Audio.Plays, static play => play.ClipName == "ScratchCellSwipe");
    }

    [Fact]
    public void TheLotterySpin_TicksItsReelsAndStopsThem_AndErasingHoldsItsSoundUntilTheFingerRests()
    {
        OpenTheHub();
        Click("Tile_slottery/PaidGameButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.Lottery && !LoadLevelSystem.IsLoadingActive && GameObject.FindObjectOfType<LotteryGUI>() is not null, 30);
        Host.Step(3);
        var gui = GameObject.FindObjectOfType<LotteryGUI>()!;
        Audio.ClearPlays();

        Click("SpinButton");
        RunUntil(() => gui.TicketController!.State == LotteryState.Ticket, 10);
        Assert.Single(Audio.Plays, static play => play.ClipName == "LotterySpinButton");
        Assert.Contains(Audio.Plays, static play => play.ClipName == "LotteryWinningNumberReelTick");
        // The ticks are only required to occur, but the stops are counted: one for each reel.
        Assert.Equal(gui.LotterySlotPanel!.Reels.Count, Audio.Plays.Count(static play => play.ClipName == "LotteryWinningNumberStop"));

        var field = gui.TicketController!.MainGroupPanel!.TicketPanel!.Items[5];
        Assert.True(Host.TryGetClickPoint(field.GameObject, out var centre));
        // A single stroke of 60, from 30 left of the field's centre to 30 right of it.
        Host.Drag(centre - new System.Numerics.Vector2(30f, 0f), centre + new System.Numerics.Vector2(30f, 0f));
        // The whole stroke must start one play only, which is still running when the drag ends.
        // After 0.6 seconds without movement it must have stopped.
        var erase = Assert.Single(Audio.Plays, static play => play.ClipName == "LotteryEraseScratch");
        Assert.False(erase.IsStopped);
        Host.StepSeconds(0.6);
        Assert.True(erase.IsStopped);
    }
}
