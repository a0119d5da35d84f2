using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>The base of the main and the VIP lobby: announces itself when it wakes and answers the tournament checks.</summary>
public abstract class LobbyAbstract<T> : Singleton<T>
    where T : LobbyAbstract<T>
{
    /// <summary>Raised when a lobby of this kind wakes.</summary>
    public static event Action? Loaded;

    /// <summary>Whether the tournaments may show their popup in this lobby.</summary>
    public static bool HasTournamentPopup() => BasicTournamentCheck();

    /// <summary>Whether the tournaments may show their hint in this lobby.</summary>
    public static bool CanShowTournamentHint() => BasicTournamentCheck();

    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered)
        {
            Loaded?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearInstance();
    }

    private static bool BasicTournamentCheck()
    {
        var user = ModelContainer.Instance?.User;
        return Instance is not null && user is not null && user.Level.Value >= user.RestrictModel.TournamentUnlockLevel;
    }
}
