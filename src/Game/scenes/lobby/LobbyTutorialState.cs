namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// Whether the two lobby tutorials are done, as the tutorial system reports it. Until a source is set (no tutorial
/// system runs) both count as done, so the lobby behaves as for a player who has seen them.
/// </summary>
public static class LobbyTutorialState
{
    public static Func<bool>? ChooseSlotCompletedSource { get; set; }

    public static Func<bool>? LobbyBonusesCompletedSource { get; set; }

    public static bool IsChooseSlotCompleted => ChooseSlotCompletedSource?.Invoke() ?? true;

    public static bool IsLobbyBonusesCompleted => LobbyBonusesCompletedSource?.Invoke() ?? true;

    /// <summary>Forgets both sources (tests).</summary>
    public static void Reset()
    {
        ChooseSlotCompletedSource = null;
        LobbyBonusesCompletedSource = null;
    }
}
