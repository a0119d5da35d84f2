using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>
/// The pin meter: the server's counts lit as pins, left to right. While it fills, wilds' balls light its next pins;
/// when every pin the server counts is lit the logo lights up, and each pin spin then darkens the last lit pin.
/// </summary>
public sealed class BowlingPinSpinsController : Component
{
    private static readonly Color LogoDark = new(0.4f, 0.36f, 0.46f, 0.85f);

    /// <summary>The pins, in the order they light.</summary>
    public List<BowlingPinItem> Pins { get; } = [];

    /// <summary>The meter's logo.</summary>
    public SpriteRenderer? Logo { get; set; }

    /// <summary>The burst shown at a pin lit in play.</summary>
    public Func<Transform, GameObject>? ParticleTemplate { get; set; }

    /// <summary>Pins lit (raised when a ball is launched, before it arrives).</summary>
    public int ActivatedPinsCount { get; set; }

    /// <summary>The logo is lit.</summary>
    public bool IsLogoActive { get; private set; }

    /// <summary>The meter is shown (hidden in free spins).</summary>
    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>Lights the pins the server's counts say, without bursts.</summary>
    public void UpdatePins()
    {
        var mechanics = ModelContainer.Instance?.Slot.Mechanics;
        var collected = mechanics?.bowlingWildsCollected ?? 0;
        var lit = Math.Clamp(collected >= 1 ? collected : mechanics?.bowlingSpecialSpinsLeft ?? 0, 0, Pins.Count);
        ActivatedPinsCount = lit;
        SetLogo(false);
        for (var i = 0; i < Pins.Count; i++)
        {
            if (i < lit)
            {
                ActivatePin(Pins[i], true);
            }
            else
            {
                Pins[i].SetActive(false, true);
            }
        }
    }

    /// <summary>Lights a pin (with a burst when in play); once the pins the server counts are lit, the logo and every one of them light up.</summary>
    public void ActivatePin(BowlingPinItem pin, bool init)
    {
        ArgumentNullException.ThrowIfNull(pin);
        pin.SetActive(true, init);
        if (!init && ParticleTemplate is { } burst)
        {
            var particle = burst(Transform);
            particle.Transform.Position = pin.Transform.Position;
            Destroy(particle, 2f);
        }

        var spinsLeft = ModelContainer.Instance?.Slot.Mechanics?.bowlingSpecialSpinsLeft ?? 0;
        var target = Math.Min(spinsLeft >= 1 ? spinsLeft : Pins.Count, Pins.Count);
        if (ActivatedPinsCount >= target)
        {
            SetLogo(true);
            for (var i = 0; i < target; i++)
            {
                Pins[i].Enable();
            }
        }
    }

    /// <summary>A pin spin used: the last lit pin goes dark, and with the last one the logo.</summary>
    public void DeactivateLastPin()
    {
        if (ActivatedPinsCount <= 0)
        {
            return;
        }

        Pins[Math.Min(ActivatedPinsCount, Pins.Count) - 1].SetActive(false, false);
        ActivatedPinsCount--;
        if (ActivatedPinsCount == 0)
        {
            SetLogo(false);
        }
    }

    /// <summary>The next pin to light, or null when all are lit.</summary>
    public BowlingPinItem? GetNextPin() => ActivatedPinsCount >= 0 && ActivatedPinsCount < Pins.Count ? Pins[ActivatedPinsCount] : null;

    public int GetPinsCount() => Pins.Count;

    /// <summary>Shows or hides the meter.</summary>
    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdatePins();
    }

    private void SetLogo(bool lit)
    {
        IsLogoActive = lit;
        if (Logo is not null)
        {
            Logo.Color = lit ? Color.White : LogoDark;
            if (lit)
            {
                Logo.Transform.TweenPunchScale(new Vector3(0.2f, 0.2f, 0f), 0.5f, 5, 1f).SetLink(this);
            }
        }
    }
}
