using System.Numerics;
using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.DoubleMissions;

/// <summary>Places the double-missions plate on the missions popup's top event spot.</summary>
public sealed class MissionPopupMissionX2Decorator : MissionPopupBaseDecorator
{
    public override void FillWrappersParametersList()
    {
        if (GetMissionPopup() is not { } popup)
        {
            return;
        }

        var anchor = popup.TopEventSpot is { } spot ? spot.Transform : popup.Transform;
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = EventMissionX2.MainBodyAsset, SpawnParent = anchor, SpawnPosition = Vector3.Zero });
    }
}
