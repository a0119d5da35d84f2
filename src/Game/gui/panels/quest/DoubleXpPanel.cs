namespace SlotClient.Game.Gui.Panels.Quest;

/// <summary>The double-experience panel shown in place of the quest panel during featured events.</summary>
public sealed class DoubleXpPanel : GUI<DoubleXpPanel>
{
}
