using System.Numerics;
using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.HighRoller;

/// <summary>The high-roller pieces of the slot's bottom panel: the decoration over the total bet and the hint over the max-bet button.</summary>
public sealed class SlotBottomPanelHighRollerDecorator : SlotBottomPanelBaseDecorator
{
    public override void FillWrappersParametersList()
    {
        if (GetBottomPanel() is not { } panel)
        {
            return;
        }

        var total = panel.TotalBetPanelElement is { } element ? element.Transform : panel.Transform;
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = EventHighRoller.TotalBetAsset, SpawnParent = total, SpawnPosition = new Vector3(0f, 58f, 0f) });
        var maxBet = panel.MaxbetButton is { } button ? button.Transform : panel.Transform;
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = EventHighRoller.HintAsset, SpawnParent = maxBet, SpawnPosition = new Vector3(0f, 110f, 0f) });
    }
}
