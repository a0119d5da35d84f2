/*
 * Checks the tie between the win label and its LocalizationConnector in a slot entered from the
 * lobby. Text the panel wrote itself must survive a new translation, and a new win text must clear
 * the connector's stored result.
 */
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>The slot's win label keeps what the panel wrote when its connector is re-translated.</summary>
public sealed class WinLabelLanguageEndToEndTests : StartedGameTestBase
{
    public WinLabelLanguageEndToEndTests()
        : base("win-label-language-device")
    {
    }

    [Fact]
    public void ARetranslatedConnector_GetsTheLabelsOwnTextBack_AndANewWinLabelEmptiesIt()
    {
        EnterSlotFromLobby();
        var panel = BottomPanelGui.Instance!;
        var connector = panel.WinLabel!.GetComponent<LocalizationConnector>()!;
        var shown = panel.WinLabel.Value;

        // Hands the connector a foreign text directly, without switching the game's language; both
        // label and connector must return to the text shown before.
        connector.UpdateLabelLocalization("Viel Glück!");

        Assert.Equal(shown, panel.WinLabel.Value);
        Assert.Equal(shown, connector.ResultText);

        panel.SetWinLabel("1,000");
        Assert.Equal(string.Empty, connector.ResultText);
        Assert.Equal("1,000", panel.WinLabel.Value);
    }
}
