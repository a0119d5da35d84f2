using System.Globalization;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Tournament;

/// <summary>
/// Greets a new player with the welcome bonus and the consent line of the terms and the privacy policy; collecting
/// accepts the policy, so the greeting does not come back at the next log-in.
/// </summary>
public sealed class WelcomePopup : Popup<WelcomePopup>
{
    /// <summary>Seconds the shown balance waits before it rolls up to the server's.</summary>
    public const float BalanceDelay = 1.4f;

    public const float BalanceTweenTime = 2f;

    /// <summary>Seconds the welcome amount counts up from 0.</summary>
    public const float CountSeconds = 2.5f;

    private bool _collected;
    private float _countTime = -1f;
    private long _shown = -1;

    /// <summary>Raised when the popup has hidden after a collect.</summary>
    public static event Action? Collected;

    /// <summary>The welcome amount (set in the template).</summary>
    public Text? CoinsSum { get; set; }

    /// <summary>The amount shown: the server's welcome bonus, or the whole balance when it reports none.</summary>
    public long Amount { get; private set; }

    public void OnCollectClick()
    {
        if (_collected)
        {
            return;
        }

        _collected = true;
        ShowCount(Amount);
        Log.Info("[WelcomePopup] Welcome bonus collected: " + Amount.ToString(CultureInfo.InvariantCulture));
        PolicyHelper.PolicyAccepted();
        new SocialTrackRequest(TrackType.Welcome).Send(null);
        HideObject();
    }

    // The label is rewritten only when the shown number changes.
    private void ShowCount(long value)
    {
        if (value == _shown || CoinsSum is null)
        {
            return;
        }

        _shown = value;
        CoinsSum.Value = ConvertUtil.ConvertN0(value);
    }

    public void OnTermsClick() => PolicyHelper.OpenTerms();

    public void OnPrivacyClick() => PolicyHelper.OpenPrivacy();

    protected override void Start()
    {
        base.Start();
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return;
        }

        Amount = models.Notifications.WelcomeBonus > 0 ? models.Notifications.WelcomeBonus : models.User.Balance.Value;
        models.Notifications.WelcomeBonus = 0;
        // The amount counts up from nothing; the count ends on the amount the server granted.
        _countTime = 0f;
        ShowCount(0);

        // The bar counts from nothing up to the whole balance while the greeting is on screen.
        BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, 0, models.User.Balance.Value, BalanceTweenTime, BalanceDelay, Ease.Linear);
    }

    protected override void Update()
    {
        base.Update();
        if (_countTime < 0f)
        {
            return;
        }

        _countTime += Engine.Timing.Time.UnscaledDeltaTime;
        var share = Math.Min(1f, _countTime / CountSeconds);
        ShowCount((long)(Amount * (double)share));
        if (share >= 1f)
        {
            _countTime = -1f;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_collected)
        {
            Collected?.Invoke();
        }
    }
}
