namespace SlotClient.Game.Frame.Effects;

/// <summary>A lamp of two images: on shows the lit one, off the dark one.</summary>
public sealed class Bulb : Component
{
    public Image? OnBulb { get; set; }

    public Image? OffBulb { get; set; }

    public void On() => Set(true);

    public void Off() => Set(false);

    private void Set(bool on)
    {
        if (OffBulb is not null)
        {
            OffBulb.Enabled = !on;
        }

        if (OnBulb is not null)
        {
            OnBulb.Enabled = on;
        }
    }
}
