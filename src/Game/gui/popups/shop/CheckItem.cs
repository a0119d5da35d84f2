namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>One line of the purchase-success popup: an icon and a text, shown only when it has something to say.</summary>
public class CheckItem : Component
{
    public Image? Icon { get; set; }

    public Text? Label { get; set; }

    public void SetSprite(Engine.Rendering.Sprite? sprite)
    {
        if (Icon is not null)
        {
            Icon.Sprite = sprite;
        }
    }

    public void SetValue(string text)
    {
        if (Label is not null)
        {
            Label.Value = text;
        }
    }

    public void SetVisible(bool visible) => GameObject.SetActive(visible);
}
