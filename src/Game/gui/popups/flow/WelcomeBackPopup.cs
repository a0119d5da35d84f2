using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The bonus for coming back: the shown balance drops by it and rolls up again when the popup closes.</summary>
public sealed class WelcomeBackPopup : Popup<WelcomeBackPopup>
{
    /// <summary>The bonus (set in the template).</summary>
    public Text? BonusTextField { get; set; }

    public override void CloseButtonClick()
    {
        if (ModelContainer.Instance is { } models)
        {
            BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, models.User.Balance.Value, 1f, 0.01f, Ease.Linear);
            models.Notifications.WelcomeBackBonus = 0;
        }

        base.CloseButtonClick();
    }

    protected override void Start()
    {
        base.Start();
        if (ModelContainer.Instance is not { } models)
        {
            return;
        }

        var bonus = models.Notifications.WelcomeBackBonus;
        ConvertUtil.WriteN0(BonusTextField, bonus);

        BalanceService.Instance?.AddCoins(BalanceOpType.Charge, models.User.Balance.Value - bonus, 1f, Ease.Linear);
    }
}
