using SlotClient.Game.Net.Models;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>
/// Announces one completed quest with its reward; collect takes the reward in (coins roll into the shown balance
/// outside free spins), share posts the quest on the social network or offers to connect one. Its input is the quest's record.
/// </summary>
public sealed class QuestCompletedPopup : Popup<QuestCompletedPopup>
{
    public const string ExpReward = "ExpReward";
    public const string CoinsReward = "CoinsReward";
    public const string BoosterReward = "BoosterReward";

    /// <summary>Seconds after the tap at which the coins start to roll into the shown balance.</summary>
    public const float CoinsRollDelay = 2.2f;

    /// <summary>Caption of an experience reward.</summary>
    public const string PointsText = "Slot XP";

    private bool _isFreeSpin;
    private bool _clicked;

    /// <summary>Raised when the popup starts.</summary>
    public static event Action? OnShown;

    /// <summary>Raised when the popup starts hiding.</summary>
    public static event Action? OnHidden;

    /// <summary>The reward amount (set in the template).</summary>
    public Text? Count { get; set; }

    /// <summary>One reward picture per reward type (set in the template).</summary>
    public List<QuestItem> QuestItems { get; } = [];

    /// <summary>The star effect shown on collect (set in the template).</summary>
    public GameObject? StarParticle { get; set; }

    /// <summary>Shown only when no social account is logged in (set in the template).</summary>
    public GameObject? BackgroundPadding { get; set; }

    public Button? CollectButton { get; set; }

    public Button? ShareButton { get; set; }

    /// <summary>The quest announced.</summary>
    public QuestMapper? Quest => InputData as QuestMapper;

    /// <summary>Whether collect has been pressed.</summary>
    public bool IsCollected => _clicked;

    /// <summary>The reward kind of a reward type: booster multipliers ("x2") are "boosters", other types stand for themselves.</summary>
    public static string GetRewardType(string? type) =>
        type is { Length: > 0 } t && t[0] == 'x' ? "boosters" : type ?? string.Empty;

    /// <summary>The collect button; a second press does nothing.</summary>
    public void Click()
    {
        if (_clicked || IsClosing)
        {
            return;
        }

        _clicked = true;
        StarParticle?.SetActive(true);
        var quest = Quest;
        if (quest is not null && !_isFreeSpin && GetRewardType(quest.rewardType) == "coins" && ModelContainer.Instance is { } models)
        {
            // During free spins the balance catches up when they end.
            BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Add, models.User.CachedBalance.Value + quest.reward, 0.4f, CoinsRollDelay, Ease.Linear);
        }

        QuestSystem.Instance?.ForceUpdatePanel();
        HideObject();
    }

    /// <summary>
    /// The share button: without a social account, the connect offer and the popup closes; with one, the quest is
    /// posted and a completed post closes the popup (no coins roll up for a shared quest).
    /// </summary>
    public void Share()
    {
        if (_clicked || IsClosing)
        {
            return;
        }

        if (StateLinks.IsSocialLoggedIn?.Invoke() ?? false)
        {
            ShareQuest();
            return;
        }

        _clicked = true;
        PopupsManager.ShowPopup<OfferFBConnect>(null, addToQueue: false, addAfterCurrent: false);
        QuestSystem.Instance?.ForceUpdatePanel();
        HideObject();
    }

    public override void CloseButtonClick() => Click();

    public override void HideObject()
    {
        var closing = IsClosing;
        base.HideObject();
        if (!closing)
        {
            OnHidden?.Invoke();
        }
    }

    protected override void Start()
    {
        base.Start();
        var quest = Quest;
        QuestSystem.TakeAnnouncedQuest(quest);
        _isFreeSpin = (ModelContainer.Instance?.Slot.Freespins.Value ?? 0) > 0;
        Count?.SetText(quest is null ? string.Empty : quest.rewardType == "points" ? PointsText : ConvertUtil.ConvertN0(quest.reward));
        var shown = false;
        for (var i = 0; i < QuestItems.Count; i++)
        {
            var match = !shown && string.Equals(QuestItems[i].Type, quest?.rewardType, StringComparison.Ordinal);
            QuestItems[i].Image.SetActive(match);
            shown |= match;
        }

        StarParticle?.SetActive(false);
        BackgroundPadding?.SetActive(!(StateLinks.IsSocialLoggedIn?.Invoke() ?? false));
        OnShown?.Invoke();
    }

    // A quest kind this client does not know has no text to post: the popup stays open for a collect.
    private void ShareQuest()
    {
        if (Quest is not { } quest || QuestSystem.Instance?.GetQuestInfo(quest) is not { } kind)
        {
            Log.Warning("[QuestCompletedPopup] No share text for the quest kind " + (Quest?.type ?? string.Empty));
            return;
        }

        var text = string.Format(CultureInfo.CurrentCulture, kind.Description, quest.objective, quest.subject);
        var link = ModelContainer.Instance?.Static.GetLink("quest", [new KeyValuePair<string, string>("quest", text)]) ?? string.Empty;
        OpenGraphManager.ShareThen(link, () =>
        {
            if (EngineObject.IsAlive(this) && !IsClosing)
            {
                QuestSystem.Instance?.ForceUpdatePanel();
                HideObject();
            }
        });
        OpenGraphManager.ReportShareClick(nameof(QuestCompletedPopup));
    }

    protected override void PlayShowSound()
    {
        var sounds = CommonSoundController.Instance;
        sounds?.PlayClip(sounds.QuestCompleteClip, 1f, PopupSoundMaxVolume);
    }
}
