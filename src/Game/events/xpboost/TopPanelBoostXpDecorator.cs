using System.Numerics;
using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.XpBoost;

/// <summary>The running experience boost on the top panel: its info plate on the panel's event spot and its glow beside the bar's fill spot.</summary>
public sealed class TopPanelBoostXpDecorator : TopPanelBaseDecorator
{
    public override void FillWrappersParametersList()
    {
        if (GetTopPanel() is not { } panel)
        {
            return;
        }

        var infoSpot = panel.EventSpot is { } eventSpot ? eventSpot.Transform : panel.Transform;
        var glowSpot = panel.FillSpot is { } fillSpot ? fillSpot.Transform : panel.Transform;
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = EventBoostXp.TopPanelInfoAsset, SpawnParent = infoSpot });
        WrappersParameters.Add(new WrapperObjectParameters { AssetName = EventBoostXp.TopPanelParticleAsset, SpawnParent = glowSpot, SpawnPosition = new Vector3(23f, 0f, 0f) });
    }
}
