namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>The experience bar's slider: the player cannot move it; taps go to the button beneath it.</summary>
public sealed class XpBarSlider : Slider
{
    public override void OnPointerDown(PointerEventData eventData)
    {
    }

    public override void OnDrag(PointerEventData eventData)
    {
    }
}
