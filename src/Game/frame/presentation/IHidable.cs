namespace SlotClient.Game.Frame.Presentation;

/// <summary>Something on the popup layer that can be hidden without knowing its type.</summary>
public interface IHidable
{
    void HideObject();
}
