using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the top panel's event skins: after spawning, a featured-slot event gives the experience bar its featured look.</summary>
public class TopPanelBaseDecorator : AbstractDecorator
{
    private TopPanelGui? _topPanel;

    /// <summary>The decorated top panel, found on the decorator's own object on first use.</summary>
    public TopPanelGui? GetTopPanel() => _topPanel ??= GetComponent<TopPanelGui>();

    public override void Init(Theme decoratorTheme)
    {
        base.Init(decoratorTheme);

        // The bar is never switched back here: the panel is rebuilt with its scene.
        if (EventHelper.Instance?.GetEventByName(DecoratorTheme.Name) is { } liveEvent && liveEvent.IsCurrentSceneFeatured())
        {
            GetTopPanel()?.FeatureSlotController?.ToggleFeatureSlotUI(true);
        }
    }
}
