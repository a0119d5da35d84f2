namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>One card of the mini game's board: its coin amount and the dimming veil over it (clear when lit).</summary>
public sealed class CasinoMiniGameCell : Component
{
    /// <summary>The veil's alpha of a lit card.</summary>
    public const float AlphaOn = 0f;

    /// <summary>The veil's alpha of a dimmed card.</summary>
    public const float AlphaOf = 0.65f;

    private const float GrowSeconds = 0.5f;

    /// <summary>The dimming veil.</summary>
    public Image? Highlight { get; set; }

    /// <summary>The card's amount.</summary>
    public Text? Label { get; set; }

    /// <summary>The multiplier the card shows.</summary>
    public int Value { get; private set; }

    /// <summary>The card is lit: its veil is clear.</summary>
    public bool IsLit => Highlight is { } veil && veil.Color.A < (AlphaOf * 0.5f);

    /// <summary>Takes a multiplier and its amount's text, then grows in from nothing over half a second.</summary>
    public void Init(int value, string text)
    {
        Value = value;
        Label?.SetText(text);
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(Vector3.One, GrowSeconds).SetLink(this);
    }

    /// <summary>Lights the card (true) or dims it, over <paramref name="time"/> seconds; at once for 0.</summary>
    public void SetHighLight(bool state, float time) => Animate(state, time);

    /// <summary>Fades the veil clear (true) or to its dim alpha.</summary>
    public void Animate(bool show, float time)
    {
        if (Highlight is not { } veil)
        {
            return;
        }

        var alpha = show ? AlphaOn : AlphaOf;
        TweenSystem.Current.KillTweensOf(veil);
        if (time <= 0f)
        {
            var colour = veil.Color;
            veil.Color = new Color(colour.R, colour.G, colour.B, alpha);
            return;
        }

        veil.TweenFade(alpha, time).SetLink(this);
    }
}
