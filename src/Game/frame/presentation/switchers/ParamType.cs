namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>The kind of animator parameter an animated number drives.</summary>
public enum ParamType
{
    Trigger = 0,
    Integer = 1,
    Boolean = 2,
    Float = 3,
}
