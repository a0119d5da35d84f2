using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.SafeX2;

/// <summary>The double safe's mark on the top panel's safe button, with the event's countdown.</summary>
public sealed class TopPanelSafeX2Decorator : TopPanelBaseDecorator
{
    public const string TopPanelObjectName = "TopPanelObject";

    public override void FillWrappersParametersList()
    {
        if (GetTopPanel()?.SafeButton is { } safeButton)
        {
            AddWrapper(TopPanelObjectName, safeButton.Transform, Vector3.Zero);
        }
    }
}
