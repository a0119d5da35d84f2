using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.StatusBoost;

/// <summary>Places the real-status note on the status-up popup's event spot.</summary>
public sealed class StatusUpPopupStatusBoostDecorator : StatusUpPopupBaseDecorator
{
    public override void FillWrappersParametersList()
    {
        if (GetStatusUpPopup() is not { } popup)
        {
            return;
        }

        AddWrapper(EventStatusBoost.StatusUpInfoAsset, popup.EventSpot?.Transform ?? popup.Transform);
    }
}
