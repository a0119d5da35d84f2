using SlotClient.Game.Net.Models;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.State;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>
/// The end-of-free-spins and end-of-bonus popup: the total win and, for free spins, how many were played. Collect
/// closes it; share posts the win on the social network, or offers to connect one. However it closes, the slot hears
/// exactly once that its free spins or bonus game are over, back in its own scene.
/// </summary>
public sealed class FinishBgAndFsPopup : Popup<FinishBgAndFsPopup>
{
    /// <summary>Label of the title after a bonus game (the template's own title names the free spins).</summary>
    public const string BonusTitleLabel = "BonusTitle";

    /// <summary>Label of the free-spin count line in the text table.</summary>
    public const string FSLabel = "FSLabel";

    private FinishStep? _finish;

    // Set while the social connect offer stands in for the share: the end waits for the offer to close.
    private bool _waitsForOffer;

    /// <summary>The label of the total win (set in the template).</summary>
    public Text? WinCoinsCount { get; set; }

    /// <summary>The free-spin count line (set in the template); empty for a bonus game.</summary>
    public Text? FreeSpinsCount { get; set; }

    /// <summary>The input the popup was opened with.</summary>
    public FinishFsAndBgInfo? Info => InputData as FinishFsAndBgInfo;

    /// <summary>The collect button.</summary>
    public void OnCollectClick() => HideObject();

    /// <summary>
    /// The share button: with a social account the win is posted and a completed post closes the popup (the popup
    /// stays open until then); without one, the connect offer, and the end waits until it closes.
    /// </summary>
    public void OnShareClick()
    {
        if (IsClosing)
        {
            return;
        }

        if (StateLinks.IsSocialLoggedIn?.Invoke() ?? false)
        {
            ShareWin();
            return;
        }

        PopupsManager.ShowPopup<OfferFBConnect>(null, addToQueue: false, addAfterCurrent: false);
        if (OfferFBConnect.Instance is { } offer && _finish is { } finish)
        {
            _waitsForOffer = true;
            offer.PostHide += _ => finish.Run();
        }

        HideObject();
    }

    private void ShareWin()
    {
        try
        {
            var info = Info ?? new FinishFsAndBgInfo(0, 0);
            var coins = new KeyValuePair<string, string>("coins", info.TotalWin.ToString(CultureInfo.InvariantCulture));
            var models = ModelContainer.Instance ?? throw new InvalidOperationException("no models");
            var link = info.State == FinishPopupState.BonusGame
                ? models.Static.GetLink("bonus_game", [coins, new KeyValuePair<string, string>("slot", models.Lobby.GetSlotRealName(info.SlotName).ToUpper(CultureInfo.CurrentCulture))])
                : models.Static.GetLink("free_spins", [coins]);
            OpenGraphManager.ShareThen(link, () =>
            {
                if (EngineObject.IsAlive(this) && !IsClosing)
                {
                    HideObject();
                }
            });
            OpenGraphManager.ReportShareClick(nameof(FinishBgAndFsPopup));
        }
        catch (InvalidOperationException exception)
        {
            Log.Error("[FinishBgAndFsPopup] OpenGraphShare error! " + exception.Message);
        }
    }

    protected override void Start()
    {
        base.Start();
        var info = Info ?? new FinishFsAndBgInfo(0, 0);
        _finish = new FinishStep(info);
        WinCoinsCount?.SetText(ConvertUtil.ConvertN0(info.TotalWin));
        if (info.State == FinishPopupState.BonusGame && Transform.Find("Window/Title/TitleText")?.GameObject.GetComponent<LocalizationConnector>() is { } title)
        {
            // One popup ends both roads; its title names the one that ended.
            title.UpdateLocalizationData(BonusTitleLabel);
        }

        if (FreeSpinsCount is not null)
        {
            FreeSpinsCount.GameObject.SetActive(info.State == FinishPopupState.FreeSpin);
            if (info.State == FinishPopupState.FreeSpin)
            {
                var format = PopupTexts.Get(nameof(FinishBgAndFsPopup), FSLabel, "Free spins played: {0}");
                FreeSpinsCount.SetText(string.Format(CultureInfo.CurrentCulture, format, info.FreeSpinsCount));
            }
        }

        Vibration.VibrateLong();
    }

    protected override void PlayShowSound()
    {
        var sounds = CommonSoundController.Instance;
        sounds?.PlayClip(sounds.FinishFreeSpinBonusGameClip, 1f, PopupSoundMaxVolume);
    }

    // The end runs after the popup has gone, not from the popup canvas's hide hook, so nothing waits on both.
    protected override void AfterHide()
    {
        ClearInstance();
        if (!_waitsForOffer)
        {
            _finish?.Run();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // Destroyed without the hide (a scene change, a global clear): the slot still hears of the end.
        if (!_waitsForOffer && _finish is { HasRun: false } && !IsClosing)
        {
            _finish.Run();
        }
    }
}
