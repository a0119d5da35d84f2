namespace SlotClient.Game.Frame.Loading;

/// <summary>Tells the kind of the active scene: lobby, VIP lobby, slot or VIP slot.</summary>
public static class SceneUtil
{
    /// <summary>The kinds of scene.</summary>
    public enum CurrentScene
    {
        Lobby = 0,
        VipLobby = 1,
        Slot = 2,
        VipSlot = 3,
    }

    /// <summary>Whether a slot is a premium (VIP) slot; the resources manager's VIP list unless the game names another source.</summary>
    public static Func<string, bool> IsSlotPremium { get; set; } = static name => ResourcesManager.Instance?.IsVipSlot(name) ?? false;

    public static CurrentScene GetCurrentScene()
    {
        var name = EngineRuntime.Current.Scenes.ActiveScene.Name;
        return name switch
        {
            SceneName.LobbyVip => CurrentScene.VipLobby,
            SceneName.Lobby => CurrentScene.Lobby,
            _ => IsSlotPremium(name) ? CurrentScene.VipSlot : CurrentScene.Slot,
        };
    }
}
