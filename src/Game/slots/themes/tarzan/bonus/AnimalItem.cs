namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>
/// One animal of an animal stage: tapped, it shows on a plate the keys the fight wins (or, missed, the keys it would
/// have won, on a red-tinted key with a grey label).
/// </summary>
public sealed class AnimalItem : Component
{
    /// <summary>Colour of a missed animal's label.</summary>
    public static readonly Color LooseLabel = new(0.55f, 0.55f, 0.55f, 1f);

    /// <summary>The red tint of a missed animal's golden key.</summary>
    public static readonly Color LooseKey = new(1f, 0.42f, 0.42f, 1f);

    /// <summary>The animal's button.</summary>
    public Button? Button { get; set; }

    /// <summary>The key picture.</summary>
    public Image? SpriteKey { get; set; }

    /// <summary>The plate under the key and its label.</summary>
    public Image? SpriteBack { get; set; }

    /// <summary>The key count.</summary>
    public Text? WinKeys { get; set; }

    /// <summary>The animal has shown its value.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>The animal was missed.</summary>
    public bool IsLoose { get; private set; }

    /// <summary>Label, plate and key unseen, the key in its own colours.</summary>
    public void ResetItem()
    {
        IsActivated = false;
        IsLoose = false;
        if (WinKeys is { } label)
        {
            label.Color = label.Color with { A = 0f };
        }

        if (SpriteBack is { } back)
        {
            back.Color = back.Color with { A = 0f };
        }

        if (SpriteKey is { } key)
        {
            key.Color = Color.White with { A = 0f };
        }
    }

    /// <summary>Shows <paramref name="value"/> keys: label, key and plate fade in over <paramref name="duration"/>.</summary>
    public void ActivateItem(long value, float duration)
    {
        IsActivated = true;
        WinKeys?.SetText(value.ToString(CultureInfo.InvariantCulture));
        LerpAlphaForText(duration);
        LerpAlphaForKey(duration);
        LerpAlphaForBack(duration);
    }

    /// <summary>The missed look: the key tinted red, the label grey.</summary>
    public void SetLooseState()
    {
        IsLoose = true;
        if (SpriteKey is { } key)
        {
            key.Color = LooseKey with { A = key.Color.A };
        }

        if (WinKeys is { } label)
        {
            label.Color = LooseLabel with { A = label.Color.A };
        }
    }

    public void LerpAlphaForText(float duration) => Fade(WinKeys, duration);

    public void LerpAlphaForKey(float duration) => Fade(SpriteKey, duration);

    public void LerpAlphaForBack(float duration) => Fade(SpriteBack, duration);

    protected override void OnDestroy()
    {
        Button = null;
        SpriteKey = null;
        SpriteBack = null;
        WinKeys = null;
    }

    private void Fade(Graphic? graphic, float duration)
    {
        if (graphic is not null)
        {
            graphic.TweenColor(graphic.Color with { A = 1f }, duration).SetLink(this);
        }
    }
}
