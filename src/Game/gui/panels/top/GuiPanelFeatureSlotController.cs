namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>Gives the experience bar its featured-slot look while a featured slot runs.</summary>
public class GuiPanelFeatureSlotController : Component
{
    public Sprite? NormalXpSliderSprite { get; set; }

    public Sprite? FeatureXpSliderSprite { get; set; }

    /// <summary>The bar's fill image, when set directly.</summary>
    public Image? XpSliderImage { get; set; }

    /// <summary>Switches the bar between its featured and its normal fill.</summary>
    public virtual void ToggleFeatureSlotUI(bool isOn)
    {
        var image = GetSliderImage();
        if (image is not null && FeatureXpSliderSprite is not null)
        {
            image.Sprite = isOn ? FeatureXpSliderSprite : NormalXpSliderSprite;
        }
    }

    /// <summary>The fill image the look applies to.</summary>
    public virtual Image? GetSliderImage() => XpSliderImage;
}
