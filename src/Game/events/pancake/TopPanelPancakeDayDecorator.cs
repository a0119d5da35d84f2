using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.Pancake;

/// <summary>Hangs the quest hint below the top panel's hint spot; the event fills it when a quest was newly done.</summary>
public sealed class TopPanelPancakeDayDecorator : TopPanelBaseDecorator
{
    public const string HintAsset = "PancakeQuestHint";

    public override void FillWrappersParametersList()
    {
        if (GetTopPanel() is { } panel)
        {
            AddWrapper(HintAsset, panel.EventHintSpot?.Transform ?? panel.Transform, new Vector3(0f, -143f, 0f));
        }
    }
}
