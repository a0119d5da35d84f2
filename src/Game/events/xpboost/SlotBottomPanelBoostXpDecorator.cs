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

        AddWrapper(EventBoostXp.BottomPanelBetsAsset, panel.TotalBetPanelElement?.Transform ?? panel.Transform, new Vector3(0f, 58f, 0f));
    }
}
