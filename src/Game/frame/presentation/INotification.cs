namespace SlotClient.Game.Frame.Presentation;

/// <summary>A notification on the popup layer, told apart from the popups without knowing its type.</summary>
public interface INotification : IHidable
{
    /// <summary>Whether the player may end it before its time (a tap that moves on to the next spin).</summary>
    bool CanBeCutShort { get; }
}
