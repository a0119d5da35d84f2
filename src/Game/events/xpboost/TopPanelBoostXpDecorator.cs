using System.Numerics;
using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.XpBoost;

/// <summary>The running experience boost on the top panel: its info plate under the experience bar and its glow over it.</summary>
public sealed class TopPanelBoostXpDecorator : TopPanelBaseDecorator
{
    public override void FillWrappersParametersList()
    {
        if (GetTopPanel() is not { } panel)
        {
            return;
        }

        var anchor = panel.XPBar is { } bar ? bar.Transform : panel.Transform;
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = EventBoostXp.TopPanelInfoAsset, SpawnParent = anchor, SpawnPosition = new Vector3(0f, -44f, 0f) });
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = EventBoostXp.TopPanelParticleAsset, SpawnParent = anchor, SpawnPosition = new Vector3(96f, 0f, 0f) });
    }
}
