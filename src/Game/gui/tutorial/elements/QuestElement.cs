namespace SlotClient.Game.Gui.Tutorial.Elements;

/// <summary>The quest panel lifted by the quest tutorial: the panel keeps its own animation, so the element drives none.</summary>
public sealed class QuestElement : BaseElement
{
    public override void SetAnimActive(bool isActive)
    {
    }
}
