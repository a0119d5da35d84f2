namespace SlotClient.Game.State;

/// <summary>A mini-game mission: into the mini-game hub.</summary>
public sealed class MissionBonusScene(string type, string subject) : MissionModelAbstract(type, subject)
{
    public override void Go() => LoadLevelSystem.Instance?.LoadLevel(SceneName.BonusScene, SceneRequests.GetCommonRequestList());
}
