namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>One pin of the meter: dark until a wild's ball lights it.</summary>
public sealed class BowlingPinItem : Component
{
    private static readonly Color Dark = new(0.5f, 0.46f, 0.6f, 0.7f);

    /// <summary>The pin's picture.</summary>
    public SpriteRenderer? Picture { get; set; }

    /// <summary>The pin's glow, shown while the meter's pins are all on.</summary>
    public SpriteRenderer? Glow { get; set; }

    /// <summary>The pin is lit.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lights or darkens the pin; a pin lit in play (not set up) hops.</summary>
    public void SetActive(bool active, bool init)
    {
        IsActive = active;
        if (Picture is not null)
        {
            Picture.Color = active ? Color.White : Dark;
        }

        if (!active)
        {
            Glow?.GameObject.SetActive(false);
        }
        else if (!init)
        {
            Transform.TweenPunchScale(new Vector3(0.35f, 0.35f, 0f), 0.4f, 6, 1f).SetLink(this);
        }
    }

    /// <summary>The meter is full: the pin glows.</summary>
    public void Enable() => Glow?.GameObject.SetActive(true);
}
