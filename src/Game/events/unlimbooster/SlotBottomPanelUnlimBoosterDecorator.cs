/*
 * Queues up to three marks for the slot's bottom panel, each parented to the panel part it belongs
 * to. Subclasses change the prefab names, while the placement and the search for the theme's
 * booster stay here. A missing part drops its own mark and leaves the others in place.
 */
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.Bottom;
using Booster = SlotClient.Game.Gui.Panels.Boost.Booster;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>
/// The unlimited booster's marks on a slot's bottom panel while it runs: the event's boost button, a count label at the
/// booster of the theme's multiplier and one at the spin; the panel's own boosters counter is hidden meanwhile.
/// </summary>
public class SlotBottomPanelUnlimBoosterDecorator : SlotBottomPanelBaseDecorator
{
    public virtual string BoostButtonPrefabName => "UnlimBoosterBoostButton";

    public virtual string CountLabelAtBoosterPrefabName => "UnlimBoosterCountLabelAtBooster";

    public virtual string CountLabelAtSpinPrefabName => "UnlimBoosterCountLabelAtSpin";

    public override void FillWrappersParametersList()
    {
        if (GetBottomPanel() is not { } panel)
        {
            return;
        }

        if (panel.BoostButton is { } boostButton)
        {
            Add(BoostButtonPrefabName, boostButton.Transform, Vector3.Zero);
        }

        if (FindBooster(panel) is { ActivateButton: { } activate } booster)
        {
            // The label hangs on the activate button but borrows the buy button's local position;
            // without a buy button it sits at zero.
            var position = booster.BuyButton?.Transform.LocalPosition ?? Vector3.Zero;
            Add(CountLabelAtBoosterPrefabName, activate.Transform, position);
        }

        if (panel.BoosterCounterPanel is { } counter)
        {
            Add(CountLabelAtSpinPrefabName, counter.Transform, Vector3.Zero);
        }

        panel.BoostButton?.GetComponent<BoosterCounterController>()?.Deactivate();
    }

    /// <summary>
    /// Returns the first booster whose multiplier equals the theme's, so a theme of 3 picks the
    /// booster of 3; null when the panel, its list or a match is absent.
    /// </summary>
    private Booster? FindBooster(BottomPanelGui panel)
    {
        var boosters = panel.BoosterPanel?.GetBoostPanel()?.Boosters;
        for (var i = 0; boosters is not null && i < boosters.Count; i++)
        {
            if (boosters[i].Multiplier == DecoratorTheme.Multiplier)
            {
                return boosters[i];
            }
        }

        return null;
    }

    private void Add(string asset, Engine.Core.Transform parent, Vector3 position) =>
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = asset, SpawnParent = parent, SpawnPosition = position, SpawnScale = Vector3.One });
}
