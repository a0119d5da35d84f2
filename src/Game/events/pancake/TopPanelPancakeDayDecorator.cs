using System.Numerics;
using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.Pancake;

/// <summary>Hangs the quest hint under the top panel; the event fills it when a quest was newly done.</summary>
public sealed class TopPanelPancakeDayDecorator : TopPanelBaseDecorator
{
    public const string HintAsset = "PancakeQuestHint";

    public override void FillWrappersParametersList()
    {
        if (GetTopPanel() is { } panel)
        {
            WrappersParameters.Add(new WrapperObjectParameters { AssetName = HintAsset, SpawnParent = panel.Transform, SpawnPosition = new Vector3(0f, -120f, 0f) });
        }
    }
}
