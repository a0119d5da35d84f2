namespace SlotClient.Game.Slots.Themes.Mafia.Bonus;

/// <summary>The first door stage: the record's first entry, then the second stage.</summary>
public sealed class MafiaStage1 : AbstractMafiaBonusGame
{
    public override void Init()
    {
        Index = 0;
        NumberNextStage = 2;
    }
}
