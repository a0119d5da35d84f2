namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>The daily-bonus crystals of a status.</summary>
public sealed class DailyBonusStatusReward : AbstractStatusReward
{
    public override string ValueText(PremiumInfo info) => Template("{0}", info.dailyBonusCrystals);

    protected override long Value(PremiumInfo info) => info.dailyBonusCrystals;
}
