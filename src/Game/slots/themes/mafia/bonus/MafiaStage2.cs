namespace SlotClient.Game.Slots.Themes.Mafia.Bonus;

/// <summary>The second door stage: the record's second entry, on the first one's win, then the last stage.</summary>
public sealed class MafiaStage2 : AbstractMafiaBonusGame
{
    public override void Init()
    {
        Index = 1;
        NumberNextStage = 3;
    }
}
