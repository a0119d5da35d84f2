namespace SlotClient.Game.Frame.Presentation;

/// <summary>The dark backdrop behind the busy overlay.</summary>
public sealed class GreenCircleBlackCanvas : SwitchedBackground<GreenCircleBlackCanvas>
{
    public static void Disable() => Switch(false);
}
