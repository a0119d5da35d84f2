using SlotClient.Game.Frame;

namespace SlotClient.Game.Gui.Panels;

/// <summary>Registry and loader of the in-scene panels.</summary>
public sealed class GuiPanels : Singleton<GuiPanels>
{
    /// <summary>Whether the tournaments panel was last asked to show.</summary>
    public bool IsTournamentsPanelRequested { get; private set; }

    /// <summary>Asks for the tournaments panel to show or hide.</summary>
    public void SetTournamentsPanel(bool flag) => IsTournamentsPanelRequested = flag;
}
