using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>Leaving the plain slot for the lobby through the menu, as a player does after a win.</summary>
public sealed class SlotLeaveEndToEndTests : StartedGameTestBase
{
    public SlotLeaveEndToEndTests()
        : base("slot-leave-device")
    {
    }

    [Fact]
    public void TheLobbyDoesNotInheritTheSlotsWinDipOrItsEndOfSpinFade()
    {
        EnterSlotFromLobby();
        var player = CommonMusicController.Instance!;
        Game.WinNext(3);
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(Machine.IsHighlightWinLinesEvent, 30);

        // A tap on the reels ends the line cycle, which would otherwise go round until the next spin.
        Click(Host.Find("ReelTapArea")!);
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 30);
        Assert.Equal(0.5f, player.MusicVolume);

        if (MenuPanelGui.Instance is not { } open || !open.GameObject.ActiveInHierarchy)
        {
            Click(TopPanelGui.Instance!.MenuButton!.GameObject);
        }

        RunUntil(() => MenuPanelGui.Instance is { } menu && menu.GameObject.ActiveInHierarchy, 5);
        Host.Step(10);
        Click(MenuPanelGui.Instance!.LobbyButton!.GameObject);
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 30);

        // Past the time the slot's fade would have silenced the music.
        Host.StepSeconds(10);
        Assert.Equal(1f, player.MusicVolume);
        Assert.Equal(1f, player.GetVolume(), 2);
    }
}
