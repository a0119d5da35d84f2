namespace SlotClient.Game.Slots.Themes.Oz.Bonus;

/// <summary>The story of a chapter's second page: texts with their pictures, fading in one pair after the other.</summary>
public sealed class SecondPageAppear : Component
{
    public List<Text> Text { get; } = [];

    /// <summary>One picture a text, same order.</summary>
    public List<Image> Images { get; } = [];

    /// <summary>Alpha of every text and picture.</summary>
    public void SetFade(float alpha)
    {
        for (var i = 0; i < Text.Count; i++)
        {
            Text[i].Color = BasePageController.SetFadeColor(alpha, Text[i].Color);
            if (i < Images.Count)
            {
                Images[i].Color = BasePageController.SetFadeColor(alpha, Images[i].Color);
            }
        }
    }

    /// <summary>Fades text and picture <paramref name="idx"/> in over <paramref name="duration"/> after <paramref name="delay"/>.</summary>
    public void AppearPage(int idx, float delay, float duration)
    {
        if (idx >= 0 && idx < Text.Count)
        {
            PageFades.FadeIn(Text[idx], delay, duration, this);
        }

        if (idx >= 0 && idx < Images.Count)
        {
            PageFades.FadeIn(Images[idx], delay, duration, this);
        }
    }
}
