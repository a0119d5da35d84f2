using SlotClient.Engine.Scenes;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>
/// The ways out of a bonus stage. Every way shows the server's balance and tells the slot exactly once, after the
/// slot scene is back, that its bonus game is over.
/// </summary>
public static class BonusStageEnd
{
    /// <summary>Scale of the finish popup over a stage.</summary>
    public static readonly Vector3 FinishPopupScale = new(0.77f, 0.77f, 1f);

    /// <summary>Scale of the finish popup under a pick stage's row of objects.</summary>
    public static readonly Vector3 BelowPicksScale = new(0.5f, 0.5f, 1f);

    /// <summary>Where the finish popup stands under a pick stage's row of objects, so every pick stays in sight.</summary>
    public static readonly Vector3 BelowPicksPosition = new(0f, -272f, 0f);

    private static bool _finishPending;

    /// <summary>The finish popup with the win; its collect returns to the slot and ends the bonus there.</summary>
    public static void ShowFinishPopup(long totalWin) => ShowFinishPopup(totalWin, FinishPopupScale, Vector3.Zero);

    /// <summary>The same, at the given scale and place.</summary>
    public static void ShowFinishPopup(long totalWin, Vector3 scale, Vector3 position)
    {
        SynchronizeBalance();
        var info = new FinishFsAndBgInfo(totalWin, SlotManager.CurrentSlot, gameInSlot: false);
        SlotPopups.ShowFeatureFinished(info, scale, position, addToQueue: true);
    }

    /// <summary>Seconds the displayed balance takes to reach the server's after a bonus played on the machine.</summary>
    public const float InSlotBalanceSeconds = 0.4f;

    /// <summary>
    /// The finish popup of a bonus played on the machine itself: its collect ends the bonus where it is, loading no
    /// scene, and the displayed balance goes to the server's, which the bonus request has already credited.
    /// </summary>
    public static void ShowInSlotFinishPopup(long totalWin)
    {
        var slotName = SlotBase.Instance?.SlotName ?? SlotManager.CurrentSlot;
        SlotPopups.ShowFeatureFinished(new FinishFsAndBgInfo(totalWin, slotName, gameInSlot: true), FinishPopupScale, addToQueue: true);
        if (ModelContainer.Instance is { } models)
        {
            BalanceService.Instance?.AddCoins(BalanceOpType.Add, models.User.Balance.Value, InSlotBalanceSeconds, Ease.Linear);
        }
    }

    /// <summary>Back to the slot at once; the bonus ends once the slot scene is there.</summary>
    public static void ReturnToSlot()
    {
        SynchronizeBalance();
        var slot = SlotManager.CurrentSlot;
        var scenes = EngineRuntime.TryCurrent?.Scenes;
        if (scenes is null || !scenes.CanLoad(slot))
        {
            Log.Error("[BonusStageEnd] No slot scene " + slot + " to return to");
            SlotActions.RaiseFinishBonusGame();
            return;
        }

        if (!_finishPending)
        {
            _finishPending = true;
            scenes.SceneLoaded += RaiseAfterSlotLoaded;
        }

        LoadLevelSystem.LoadLevelSync(slot);
    }

    /// <summary>The display takes the server's balance, which the bonus request has already credited.</summary>
    public static void SynchronizeBalance() => ModelContainer.Instance?.User.SynchronizeBalance();

    private static void RaiseAfterSlotLoaded(Scene scene, LoadSceneMode mode)
    {
        if (EngineRuntime.TryCurrent?.Scenes is { } scenes)
        {
            scenes.SceneLoaded -= RaiseAfterSlotLoaded;
        }

        _finishPending = false;
        SlotActions.RaiseFinishBonusGame();
    }
}
