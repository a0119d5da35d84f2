using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Mafia.Bonus;

/// <summary>The last door stage: the record's third entry, then, three seconds on, the finish popup with the server's total.</summary>
public sealed class MafiaStage3 : AbstractMafiaBonusGame
{
    /// <summary>Seconds from the reveal to the finish popup.</summary>
    public const float ResultDelay = 3f;

    private bool _over;

    /// <summary>The running-total object, hidden under the finish popup.</summary>
    public GameObject? TotalWinings { get; set; }

    public override void Init()
    {
        Index = 2;
        NumberNextStage = 0;
    }

    public override void GameOver() => Tween.DelayedCall(ResultDelay, ShowResultScreen).SetLink(this);

    /// <summary>The finish popup with the record's total, once.</summary>
    public void ShowResultScreen()
    {
        if (_over)
        {
            return;
        }

        _over = true;
        TotalWinings?.SetActive(false);
        var slot = ModelContainer.Instance?.Slot;
        var total = slot?.BonusGame is { } record ? WinFromRecord(record, slot.TotalBet) : 0;
        BonusStageEnd.ShowFinishPopup(total);
    }

    protected override void OnDestroy()
    {
        DarkBackground.Disable();
        BonusGameGui.Instance?.HideUi();
        base.OnDestroy();
    }
}
