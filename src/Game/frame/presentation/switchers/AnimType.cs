namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>Which value a parameter change applies.</summary>
public enum AnimType
{
    Bool = 0,
    Trigger = 1,
    Int = 2,
    Float = 3,
    RInt = 4,
    RFloat = 5,
}
