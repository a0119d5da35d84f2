namespace SlotClient.Engine.UI;

/// <summary>The look a control shows.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
