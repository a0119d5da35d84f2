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

        AddWrapper(EventHighRoller.TotalBetAsset, panel.TotalBetPanelElement?.Transform ?? panel.Transform, new Vector3(0f, 58f, 0f));
        AddWrapper(EventHighRoller.HintAsset, panel.MaxbetButton?.Transform ?? panel.Transform, new Vector3(0f, 110f, 0f));
    }
}
