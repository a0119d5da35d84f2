using SlotClient.Game.Frame.Effects;
namespace SlotClient.Game.Slots.Themes.Heroes.Bonus;

/// <summary>One hero before a giant: the player picks one; the others show what they would have won, then fade.</summary>
public sealed class HeroesPers : Component
{
    public const float FadeTime = 1f;
    public const float MaxAlfa = 1f;
    public const float MinAlfa = 0f;

    /// <summary>The hero's picture, also what a tap picks.</summary>
    public Image? HeroSprite { get; set; }

    /// <summary>The coin under the hero's value.</summary>
    public Image? Coin { get; set; }

    /// <summary>What the hero won or would have won.</summary>
    public Text? WinCount { get; set; }

    /// <summary>The value the hero shows, or -1 before it shows one.</summary>
    public long ShownValue { get; private set; } = -1;

    /// <summary>The hero, its coin and its label fade out.</summary>
    public void HideHero()
    {
        FadeOut(HeroSprite);
        FadeOut(Coin);
        if (WinCount is { } label)
        {
            VisualEffects.UIRichTextChangeAlpha(label, label.Alpha, MinAlfa, FadeTime, null);
        }
    }

    /// <summary>The hero fades in.</summary>
    public void ShowHero()
    {
        if (HeroSprite is { } sprite)
        {
            VisualEffects.UIImageChangeAlpha(sprite, sprite.Alpha, MaxAlfa, FadeTime, null);
        }
    }

    /// <summary>An image of a hero or a giant fades out from where it stands.</summary>
    public static void FadeOut(Image? image)
    {
        if (image is not null)
        {
            VisualEffects.UIImageChangeAlpha(image, image.Alpha, MinAlfa, FadeTime, null);
        }
    }

    /// <summary>The hero shows a value, shortened from a million.</summary>
    public void ShowHeroValue(long value)
    {
        ShownValue = value;
        ShowValue(Coin, WinCount, value);
    }

    /// <summary>A coin and its label showing a value, shortened from a million, as heroes and giants show their wins.</summary>
    public static void ShowValue(Image? coin, Text? label, long value)
    {
        coin?.GameObject.SetActive(true);
        if (label is not null)
        {
            label.GameObject.SetActive(true);
            label.SetText(WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue));
        }
    }

    public static float GetFadeTime() => FadeTime;
}
