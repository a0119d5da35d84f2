using System.Numerics;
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

        var anchor = popup.EventSpot is { } spot ? spot.Transform : popup.Transform;
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = EventStatusBoost.StatusUpInfoAsset, SpawnParent = anchor, SpawnPosition = Vector3.Zero });
    }
}
