using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups;

/// <summary>The player's premium status: the status held, and how many status points the next one needs.</summary>
public sealed class PremiumStatusPopup : Popup<PremiumStatusPopup>
{
    /// <summary>The line with the status held (set in the template).</summary>
    public Text? StatusLabel { get; set; }

    /// <summary>The line about the next status (set in the template).</summary>
    public Text? NextLabel { get; set; }

    public void OnOkClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        var user = ModelContainer.Instance?.User;
        var status = user?.GetPremiumStatus();
        if (StatusLabel is not null)
        {
            StatusLabel.Value = PopupTexts.Format(nameof(PremiumStatusPopup), "Status", "Your status: {0}", string.IsNullOrEmpty(status) ? "-" : status.ToUpperInvariant());
        }

        if (NextLabel is not null)
        {
            NextLabel.Value = UserStatusUtil.GetNextStatusNameIfExists(out var next)
                ? PopupTexts.Format(nameof(PremiumStatusPopup), "Next", "{0} of {1} status points to {2}", ConvertUtil.ConvertN0(user?.PremiumCurrentPoints.Value ?? 0), ConvertUtil.ConvertN0(user?.PremiumNextPoints.Value ?? 0), next.ToUpperInvariant())
                : PopupTexts.Format(nameof(PremiumStatusPopup), "Final", "You hold the highest status", string.Empty);
        }
    }
}
