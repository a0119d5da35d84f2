namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// The tap catcher of the dim layer: it stops taps while a popup is on the popup layer, so only the popup can be
/// answered, and lets them through to the scene while only notifications show, which tell and go by themselves, or
/// offers the player may pass by.
/// </summary>
public sealed class PopupTapBlocker : Graphic
{
    public override bool IsRaycastLocationValid(Vector2 localPoint) => !NotificationsManager.LetsTapsThrough();

    protected override void Draw(CanvasDrawContext context)
    {
    }
}
