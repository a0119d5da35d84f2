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

        AddWrapper(EventBoostXp.TopPanelInfoAsset, panel.EventSpot?.Transform ?? panel.Transform);
        AddWrapper(EventBoostXp.TopPanelParticleAsset, panel.FillSpot?.Transform ?? panel.Transform, new Vector3(23f, 0f, 0f));
    }
}
