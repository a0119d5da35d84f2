namespace SlotClient.Game.State;

/// <summary>A tournament mission: played where the tournaments run; "Go" leads nowhere.</summary>
public sealed class MissionTournament(string type, string subject) : MissionModelAbstract(type, subject)
{
    public override void Go()
    {
    }
}
