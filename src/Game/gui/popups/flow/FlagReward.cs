namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>One reward flag of the level-up popup: a caption, a value, an optional picture and an optional up-arrow.</summary>
public sealed class FlagReward : Component
{
    public Text? Label { get; set; }

    public Text? Value { get; set; }

    public Image? Image { get; set; }

    public GameObject? ArrowSprite { get; set; }

    public void SetActive(bool active) => GameObject.SetActive(active);

    public void SetValue(string value) => Value?.SetText(value);

    public void SetLabel(string label) => Label?.SetText(label);

    public void SetImage(Engine.Rendering.Sprite? sprite)
    {
        if (Image is not null)
        {
            Image.Sprite = sprite;
        }
    }

    public void SetVisibleArrow(bool visible) => ArrowSprite?.SetActive(visible);
}
