using System.Numerics;
using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.XpBoost;

/// <summary>The running experience boost on the slot's bottom panel: a plate over the total bet that lights on a qualifying bet.</summary>
public sealed class SlotBottomPanelBoostXpDecorator : SlotBottomPanelBaseDecorator
{
    public override void FillWrappersParametersList()
    {
        if (GetBottomPanel() is not { } panel)
        {
            return;
        }

        var anchor = panel.TotalBetPanelElement is { } total ? total.Transform : panel.Transform;
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = EventBoostXp.BottomPanelBetsAsset, SpawnParent = anchor, SpawnPosition = new Vector3(0f, 58f, 0f) });
    }
}
