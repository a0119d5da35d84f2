using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Gui.Panels.Flights;

/// <summary>A slot's flight whose ends follow the top and bottom panels: bound at once when a panel is there, else when the panel set announces it.</summary>
public class SlotFlyParticles : BaseFlyObject
{
    private readonly Action<TopPanelGui> _topPanelEndInit;
    private readonly Action<BottomPanelGui> _bottomPanelEndInit;
    private bool _waitsForTop;
    private bool _waitsForBottom;

    public SlotFlyParticles()
    {
        _topPanelEndInit = TopPanelEndInit;
        _bottomPanelEndInit = BottomPanelEndInit;
    }

    public override void AssignTopPanel()
    {
        if (GuiPanels.Instance?.GetTopPanel() is { } top)
        {
            TopPanelEndInit(top);
            return;
        }

        if (!_waitsForTop)
        {
            GuiPanels.TopPanelInitAction += _topPanelEndInit;
            _waitsForTop = true;
        }
    }

    public override void AssignBottomPanel()
    {
        if (GuiPanels.Instance?.GetBottomPanel() is { } bottom)
        {
            BottomPanelEndInit(bottom);
            return;
        }

        if (!_waitsForBottom)
        {
            GuiPanels.BottomPanelInitAction += _bottomPanelEndInit;
            _waitsForBottom = true;
        }
    }

    public virtual void TopPanelEndInit(TopPanelGui topPanel)
    {
    }

    public virtual void BottomPanelEndInit(BottomPanelGui bottomPanel)
    {
    }

    // The panel set's announcements are class-wide and outlive the scene, so the flight leaves them with its scene.
    protected override void OnDestroy()
    {
        if (_waitsForTop)
        {
            GuiPanels.TopPanelInitAction -= _topPanelEndInit;
        }

        if (_waitsForBottom)
        {
            GuiPanels.BottomPanelInitAction -= _bottomPanelEndInit;
        }

        base.OnDestroy();
    }
}
