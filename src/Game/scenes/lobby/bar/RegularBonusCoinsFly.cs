using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>
/// The hourly bonus's coins: they set off from the bonus itself and land in the top panel's coin. The top panel may
/// still be growing in when the lobby starts, so the end is bound once it has shown.
/// </summary>
public sealed class RegularBonusCoinsFly : BaseFlyObject
{
    private readonly Action _onTopPanelInitialized;
    private bool _isTopPanelSubscribed;

    public RegularBonusCoinsFly() => _onTopPanelInitialized = OnTopPanelInitialized;

    public override void AssignTopPanel()
    {
        if (TopPanelGui.Instance is not null)
        {
            OnTopPanelInitialized();
            return;
        }

        if (!_isTopPanelSubscribed)
        {
            TopPanelGui.OnEnabled += _onTopPanelInitialized;
            _isTopPanelSubscribed = true;
        }
    }

    /// <summary>The last waypoint lands on the coin's first child when it has one, else on the coin itself.</summary>
    public void OnTopPanelInitialized()
    {
        if (TopPanelGui.Instance?.CoinObject is not { } coin || LastWaypoint() is not { } last)
        {
            return;
        }

        last.AnchorObject = coin.Transform.ChildCount > 0 ? coin.Transform.GetChild(0).GameObject : coin;
    }

    protected override void Start()
    {
        AssignTopPanel();
        AssignBottomPanel();
        if (WaypointAt(0) is { } first)
        {
            first.AnchorObject = GameObject;
        }
    }

    protected override void OnDestroy()
    {
        if (_isTopPanelSubscribed)
        {
            TopPanelGui.OnEnabled -= _onTopPanelInitialized;
            _isTopPanelSubscribed = false;
        }

        base.OnDestroy();
    }
}
