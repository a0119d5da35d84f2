namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>The top bar's featured-slot look: the experience bar's fill and a ribbon over the bar.</summary>
public sealed class TopPanelFeatureSlotController : GuiPanelFeatureSlotController
{
    public Image? RibbonImage { get; set; }

    public TopPanelGui? TopPanel { get; set; }

    public override void ToggleFeatureSlotUI(bool isOn)
    {
        base.ToggleFeatureSlotUI(isOn);
        if (RibbonImage is not null)
        {
            RibbonImage.Enabled = isOn;
        }
    }

    public override Image? GetSliderImage() => XpSliderImage ?? TopPanel?.XPBar?.SliderImageRect?.GameObject.GetComponent<Image>();
}
