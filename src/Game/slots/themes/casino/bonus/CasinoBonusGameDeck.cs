using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Casino.Bonus;

/// <summary>One deck of the card table: its button, the amount it reveals (white for the one picked, grey for the others) and its back.</summary>
public sealed class CasinoBonusGameDeck : Component
{
    /// <summary>Amounts from this on show in the K/M/B form.</summary>
    public const long ShortFormFrom = 1_000_000;

    /// <summary>Seconds the amount takes to fade in.</summary>
    public const float FadeSeconds = 1f;

    private static readonly Color Grey = new(0.62f, 0.62f, 0.66f);

    /// <summary>The deck's button.</summary>
    public Button? Button { get; set; }

    /// <summary>The amount's label.</summary>
    public Text? TextWin { get; set; }

    /// <summary>The deck's back, shown on every card drawn from it until it turns.</summary>
    public Sprite? Shirt { get; set; }

    /// <summary>The amount as shown, empty while hidden.</summary>
    public string Shown => TextWin is { GameObject.ActiveSelf: true } label ? label.Value : string.Empty;

    /// <summary>The amount is the picked deck's.</summary>
    public bool ShownAsWin { get; private set; }

    /// <summary>Shows an amount: white for a win, grey otherwise, fading in over a second after <paramref name="delay"/>.</summary>
    public void ShowWin(long amount, bool win, float delay)
    {
        if (TextWin is not { } label)
        {
            return;
        }

        ShownAsWin = win;
        var colour = win ? Color.White : Grey;
        label.Color = new Color(colour.R, colour.G, colour.B, 0f);
        label.SetText(amount < ShortFormFrom ? ConvertUtil.ConvertN0(amount) : ConvertUtil.ConvertK(amount));
        label.Transform.LocalScale = Vector3.One;
        label.GameObject.SetActive(true);
        AnimateWin(1f, delay, FadeSeconds);
    }

    public void HideWin() => TextWin?.GameObject.SetActive(false);

    public void SetInteractable(bool interactable)
    {
        if (Button is { } button)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>Fades the amount to <paramref name="targetAlpha"/> over <paramref name="time"/> after <paramref name="delay"/> seconds.</summary>
    public void AnimateWin(float targetAlpha, float delay, float time)
    {
        if (TextWin is { } label)
        {
            label.TweenFade(targetAlpha, time).SetDelay(delay).SetLink(this);
        }
    }

    protected override void Awake() => TextWin?.GameObject.SetActive(false);
}
