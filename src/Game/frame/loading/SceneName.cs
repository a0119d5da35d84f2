/*
 * Names scenes as compile-time constants, which lets SceneUtil use Lobby and LobbyVip as switch
 * patterns; it classes other names as slots.
 */
namespace SlotClient.Game.Frame.Loading;

/// <summary>Fixed scene names; a slot's scene is named like the slot.</summary>
public static class SceneName
{
    public const string LoginPage = "LoginPage";
    public const string Lobby = "Lobby";
    /// <summary>
    /// Must keep "lobby" in some letter case, because SlotManager.GetSlotOrLobby searches the scene
    /// name for it.
    /// </summary>
    public const string LobbyVip = "LobbyVip";
    public const string DailyBonus = "DailyBonus";
    public const string BonusScene = "BonusScene";
    public const string RiskGame = "RiskGame";
    public const string Preloader = "Preloader";
    public const string Empty = "Empty";
    public const string Lotto = "Lotto";
    public const string Lottery = "Lottery";
    public const string Pachinko = "Pachinko";
    public const string Scratch = "Scratch";
    public const string CoinDoser = "CoinDoser";
}
