namespace SlotClient.Game.Events.Pancake;

/// <summary>The booster prize: how many boosts finishing the quests brings.</summary>
public sealed class RewardBooster : Reward
{
    public const string BoosterLabelFormat = "{0} Boosts";

    public Text? BoosterLabel { get; set; }

    public override void FillData(RewardData data)
    {
        base.FillData(data);
        if (BoosterLabel is not null)
        {
            BoosterLabel.Value = string.Format(CultureInfo.InvariantCulture, BoosterLabelFormat, data.BoosterCount);
        }
    }
}
