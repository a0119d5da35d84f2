using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>The page that names the coins a rating brings: its rate button goes to the store, its close button hides the popup.</summary>
public sealed class RateusGetCoinsPage : RateusButtonPage
{
    /// <summary>Seconds the coins fade in over.</summary>
    public const float FadeSeconds = 0.5f;

    public Button? RateButton { get; set; }

    public Text? CoinsText { get; set; }

    public Image? CoinsImage { get; set; }

    protected override Button? MainButton => RateButton;

    protected override void Start()
    {
        base.Start();
        if (CoinsImage is not null)
        {
            CoinsImage.Alpha = 0f;
            VisualEffects.UIImageChangeAlpha(CoinsImage, 0f, 1f, FadeSeconds, null);
        }

        if (CoinsText is not null)
        {
            CoinsText.Alpha = 0f;
            VisualEffects.UITextChangeAlpha(CoinsText, 0f, 1f, FadeSeconds, null);
            CoinsText.SetText(ConvertUtil.ConvertN0(ModelContainer.Instance?.User.ThisLevelInfo?.rateUsReward ?? 0));
        }
    }
}
