namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>A view that announces a level-up and its rewards: the level-up popup, or a compact in-slot hint.</summary>
public interface ILevelUpNotification
{
    void SetLevel(int lvl);

    void SetNewSlot(string slotName);

    void SetRewardsCoins(long coins);

    void SetBoosters(int boostersCount, int boosterType);

    void SetBonusUpValue(long value);

    void SetStatusPoints(int statusPoints);

    void SetMaxBet(long maxBet);

    bool IsSetMaxBetToggleOn();

    void AddListenerToCollectAction(Action callback);

    void AddListenerToShareAction(Action callback);

    void Shared();
}
