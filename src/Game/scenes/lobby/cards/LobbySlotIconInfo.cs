namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>One slot of the strip: the object that stands for it and the server's record of it.</summary>
public readonly record struct LobbySlotIconInfo(GameObject? SlotIcon, SlotMapper? SlotMapper)
{
    /// <summary>True when the object is gone or the record is missing.</summary>
    public bool IsNull() => !EngineObject.IsAlive(SlotIcon) || SlotMapper is null;
}
