using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.DoubleMissions;

/// <summary>Places the double-missions plate on the missions popup's top event spot, right of the title so both stay legible.</summary>
public sealed class MissionPopupMissionX2Decorator : MissionPopupBaseDecorator
{
    private static readonly Vector3 PlateOffset = new(320f, 0f, 0f);

    public override void FillWrappersParametersList()
    {
        if (GetMissionPopup() is not { } popup)
        {
            return;
        }

        AddWrapper(EventMissionX2.MainBodyAsset, popup.TopEventSpot?.Transform ?? popup.Transform, PlateOffset);
    }
}
