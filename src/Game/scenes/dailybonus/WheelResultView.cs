using System.Text;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>
/// The daily result: each wheel's wins on its row, the server's total counted up, and collect, which leaves the
/// scene. The client adds nothing up itself; the total is the one the server paid.
/// </summary>
public sealed class WheelResultView : Component
{
    public const float CountSeconds = 2f;
    public const float LeaveDelay = 3.5f;

    private readonly Action _collect;
    private readonly Action _share;
    private readonly Action _afterShare;
    private bool _mayCollect = true;

    public WheelResultView()
    {
        _collect = Collect;
        _share = Share;
        _afterShare = AfterShare;
    }

    public WinPopupWheel? RedWheel { get; set; }

    public WinPopupWheel? YellowWheel { get; set; }

    public WinPopupWheel? BlueWheel { get; set; }

    public Text? ResultValue { get; set; }

    /// <summary>Raised when the player collects the wheel's result.</summary>
    public static event Action? Collected;

    /// <summary>Raised by the share button, whether or not a share could start (analytics listens).</summary>
    public static event Action? ShareButtonClicked;

    public Button? CollectButton { get; set; }

    public Button? ShareButton { get; set; }

    /// <summary>The total as it counts up; the server's total once the count has ended.</summary>
    public long ShownTotal { get; private set; }

    /// <summary>The row text of a wheel's win values: coins in K form, multipliers with "x", joined by " + ".</summary>
    public static string RowText(List<long>? values, bool multipliers)
    {
        if (values is null || values.Count == 0)
        {
            return string.Empty;
        }

        var text = new StringBuilder();
        for (var i = 0; i < values.Count; i++)
        {
            if (i > 0)
            {
                text.Append(" + ");
            }

            text.Append(multipliers ? "x" + ConvertUtil.ConvertN0(values[i]) : ConvertUtil.ConvertK(values[i]));
        }

        return text.ToString();
    }

    protected override void OnEnable()
    {
        if (ShareButton is not null)
        {
            ShareButton.Interactable = true;
        }

        var models = ModelContainer.Instance;
        var daily = models?.Bonus.DailyBonusModel;
        Row(RedWheel, RowText(daily?.RedWheel.WinValues, false));
        Row(YellowWheel, RowText(daily?.YellowWheel.WinValues, true));
        Row(BlueWheel, RowText(daily?.BlueWheel.WinValues, false));
        var total = daily?.TotalWin ?? 0;
        ShownTotal = 0;
        SetResult(0);
        Tween.Value(0L, total, CountSeconds, SetResult).SetLink(GameObject);
        models?.User.SynchronizeBalance();
    }

    protected override void Start()
    {
        CollectButton?.OnClick.AddListener(_collect);
        ShareButton?.OnClick.AddListener(_share);
    }

    protected override void OnDestroy()
    {
        CollectButton?.OnClick.RemoveListener(_collect);
        ShareButton?.OnClick.RemoveListener(_share);
        OpenGraphManager.OnShareCompleted -= _afterShare;
    }

    private static void Row(WinPopupWheel? row, string text)
    {
        if (row is null)
        {
            return;
        }

        row.SetValueText(text);
        row.SetActiveValue(text.Length > 0);
    }

    private void SetResult(long value)
    {
        ShownTotal = value;
        if (ResultValue is not null)
        {
            ResultValue.Value = value == 0 ? string.Empty : ConvertUtil.ConvertN0(value);
        }
    }

    private void Collect()
    {
        if (!_mayCollect)
        {
            return;
        }

        _mayCollect = false;
        if (CollectButton is not null)
        {
            CollectButton.Interactable = false;
        }

        if (ShareButton is not null)
        {
            ShareButton.Interactable = false;
        }

        Collected?.Invoke();
        Tween.DelayedCall(LeaveDelay, Leave, GameObject);
    }

    // With a social account the result is posted and a completed post leaves the scene; without one the connection is offered.
    private void Share()
    {
        if (StateLinks.IsSocialLoggedIn?.Invoke() ?? false)
        {
            var link = ModelContainer.Instance?.Static.GetLink("daily_bonus", []) ?? string.Empty;
            OpenGraphManager.OnShareCompleted -= _afterShare;
            OpenGraphManager.OnShareCompleted += _afterShare;
            OpenGraphManager.ShareData(link);
            OpenGraphManager.ReportShareClick(nameof(WheelResultView));
        }
        else
        {
            PopupsManager.ShowPopup<OfferFBConnect>(null, addToQueue: false, addAfterCurrent: false);
        }

        ShareButtonClicked?.Invoke();
    }

    private void AfterShare()
    {
        OpenGraphManager.OnShareCompleted -= _afterShare;
        Leave();
    }

    private static void Leave() => DailyBonusView.Instance?.ExitFromDailyBonus();
}
