/*
 * Enable and Disable both go through Switch, which tints the pointer's image and toggles its
 * direct children together.
 */
namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>One pointer of a daily wheel; the panels light one per win value.</summary>
public sealed class ArrowBehaviour : Component
{
    public Color EnableColor { get; set; } = new(1f, 0.85f, 0.2f);

    public Color DisableColor { get; set; } = new(0.35f, 0.33f, 0.42f);

    public bool IsEnabled { get; private set; }

    public Image? ArrowImage { get; set; }

    public void Enable() => Switch(true);

    public void Disable() => Switch(false);

    private void Switch(bool on)
    {
        IsEnabled = on;
        // Falls back to an Image on the same object when none is assigned; with neither, the tint
        // is skipped but the children still switch.
        var image = ArrowImage ?? GameObject.GetComponent<Image>();
        if (image is not null)
        {
            image.Color = on ? EnableColor : DisableColor;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(on);
        }
    }
}
