namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>A sum of coin-times-multiplier pairs: what a label or the finish popup shows.</summary>
public sealed class BonusGameVarPairList
{
    public List<VarPair> PairList { get; } = [];

    public long Value
    {
        get
        {
            long sum = 0;
            for (var i = 0; i < PairList.Count; i++)
            {
                sum = checked(sum + PairList[i].Value);
            }

            return sum;
        }
    }
}
