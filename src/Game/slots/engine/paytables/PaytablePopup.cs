using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>
/// The pay-table window: its pages show one at a time and the arrows page through them, wrapping round both ways;
/// a slot with a running jackpot gets the jackpot page at the end.
/// </summary>
public sealed class PaytablePopup : Popup<PaytablePopup>
{
    private static readonly int[] PageTriggers =
    [
        SlotClient.Engine.Animation.Animator.StringToHash("Page1"),
        SlotClient.Engine.Animation.Animator.StringToHash("Page2"),
        SlotClient.Engine.Animation.Animator.StringToHash("Page3"),
    ];

    private static readonly int InterruptTrigger = SlotClient.Engine.Animation.Animator.StringToHash("Interrupt");
    private static readonly int HideTrigger = SlotClient.Engine.Animation.Animator.StringToHash("Hide");

    /// <summary>Raised when a pay table starts.</summary>
    public static event Action? Opened;

    /// <summary>Raised with the index (from 0) of the page an arrow turned to.</summary>
    public static event Action<int>? Slid;

    /// <summary>Back to the game; absent on some templates.</summary>
    public Button? BackGameButton { get; set; }

    /// <summary>The pages in display order (set in the template).</summary>
    public List<GameObject> Pages { get; } = [];

    /// <summary>The jackpot page, added only while a jackpot runs for the slot.</summary>
    public GameObject? JackpotPage { get; set; }

    /// <summary>Index of the page shown.</summary>
    public int CurrentPage { get; private set; }

    public void RightArrowClick()
    {
        Log.Info("[PaytablePopup] Right arrow click");
        Turn(CurrentPage >= Pages.Count - 1 ? 0 : CurrentPage + 1);
    }

    public void LeftArrowClick()
    {
        Log.Info("[PaytablePopup] Left arrow click");
        Turn(CurrentPage <= 0 ? Pages.Count - 1 : CurrentPage - 1);
    }

    public void BackToGameClick() => HideObject();

    public void CloseClick() => HideObject();

    /// <summary>Appends the jackpot page when this slot, or the VIP jackpot in a VIP slot, runs one.</summary>
    public void AddJackpotPage()
    {
        if (JackpotPage is null || Pages.Contains(JackpotPage))
        {
            return;
        }

        var scene = SceneHooks.GetCurrentScene();
        var vip = ResourcesManager.Instance?.IsVipSlot(scene) ?? false;
        if (JackpotUtil.IsJackpotActive() || (vip && JackpotUtil.IsVipJackpotActive()))
        {
            Pages.Add(JackpotPage);
        }
    }

    public void ResetTriggers()
    {
        if (AppearanceAnimator is not { } animator)
        {
            return;
        }

        animator.ResetTrigger(InterruptTrigger);
        animator.ResetTrigger(HideTrigger);
        for (var i = 0; i < PageTriggers.Length; i++)
        {
            animator.ResetTrigger(PageTriggers[i]);
        }
    }

    protected override void Start()
    {
        base.Start();
        Opened?.Invoke();
        BackGameButton?.OnClick.AddListener(BackToGameClick);
        if (ModelContainer.Instance is null)
        {
            Log.Error("[PaytablePopup] PaytablePopup.Start: ModelContainer is null");
            return;
        }

        CurrentPage = 0;
        AddJackpotPage();
        for (var i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetActive(i == 0);
        }
    }

    private void Turn(int page)
    {
        if (Pages.Count == 0)
        {
            return;
        }

        Pages[CurrentPage].SetActive(false);
        CurrentPage = page;
        Pages[CurrentPage].SetActive(true);
        ResetTriggers();

        // The window's animator has page states only up to the third page.
        if (AppearanceAnimator is { } animator && CurrentPage < PageTriggers.Length)
        {
            animator.SetTrigger(PageTriggers[CurrentPage]);
        }

        Slid?.Invoke(CurrentPage);
    }
}
