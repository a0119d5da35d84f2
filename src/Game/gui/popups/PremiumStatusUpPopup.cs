using SlotClient.Game.Gui.Popups.Premium;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Purchases;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// The premium-status rise: the new status and the rewards that changed against the previous one. The first status of
/// the ladder has no previous one: it shows with all its rewards and without the step from an old status.
/// </summary>
public sealed class PremiumStatusUpPopup : Popup<PremiumStatusUpPopup>
{
    public const float HideDelay = 0.85f;

    /// <summary>Distance between the centres of two reward cells of the rise.</summary>
    public const float RewardSpacing = 170f;

    /// <summary>Raised when the showcase request the popup queued has finished, so hooks see the refreshed shop.</summary>
    public static event Action<PremiumStatusUpPopup>? PopupOpened;

    /// <summary>Where a live-ops decoration attaches.</summary>
    public GameObject? EventSpot { get; set; }

    /// <summary>"Old → New", or the new status alone when there is no previous one.</summary>
    public Text? StatusLabel { get; set; }

    public List<AbstractStatusReward> RewardList { get; } = [];

    /// <summary>The status records the cells were given (previous and new, or the new one alone).</summary>
    public IReadOnlyList<PremiumInfo> Shown { get; private set; } = [];

    public void OnOkClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        DelayForClose = HideDelay;
        var models = ModelContainer.Instance;
        var statuses = models?.Premium.PremiumInfoList ?? [];
        var current = models?.User.GetPremiumStatus() ?? string.Empty;
        for (var i = statuses.Count - 1; i >= 0; i--)
        {
            if (statuses[i].name != current)
            {
                continue;
            }

            Shown = i > 0 ? [statuses[i - 1], statuses[i]] : [statuses[i]];
            for (var r = 0; r < RewardList.Count; r++)
            {
                RewardList[r].Init(Shown);
            }

            break;
        }

        if (StatusLabel is not null)
        {
            StatusLabel.Value = Shown.Count == 2
                ? PopupTexts.Format(nameof(PremiumStatusUpPopup), "From", "From {0} to {1}", Shown[0].name.ToUpperInvariant(), Shown[1].name.ToUpperInvariant())
                : PopupTexts.Format(nameof(PremiumStatusUpPopup), "Reached", "{0}", current.ToUpperInvariant());
        }

        // Only the rewards that changed show; they stand side by side in the middle.
        var shown = 0;
        for (var r = 0; r < RewardList.Count; r++)
        {
            shown += RewardList[r].GameObject.ActiveSelf ? 1 : 0;
        }

        for (int r = 0, place = 0; r < RewardList.Count; r++)
        {
            if (RewardList[r].GameObject.ActiveSelf)
            {
                RewardList[r].Transform.LocalPosition = new System.Numerics.Vector3((place - ((shown - 1) / 2f)) * RewardSpacing, 0f, 0f);
                place++;
            }
        }

        var request = new SendQueueRequest<ShowcaseRequest>(new ShowcaseRequest(), false, true);
        request.Finish += () => PopupOpened?.Invoke(this);
    }
}
