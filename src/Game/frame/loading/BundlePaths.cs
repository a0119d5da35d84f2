/*
 * Holds the bundle names used as download paths and as keys into the loaded bundles, so they must
 * match the manifest's names exactly. The lobby-picture choice is a case-sensitive search for
 * "vip" anywhere in the template; every other template gets the common bundle.
 */
namespace SlotClient.Game.Frame.Loading;

/// <summary>Names of the downloadable bundles; the slot and offer patterns take a lower-case name.</summary>
public static class BundlePaths
{
    /// <summary>
    /// Filled through string formatting: "abc" gives "slots/common/abc", whose bonus-game bundle is
    /// then "slots/common/abc_bg".
    /// </summary>
    public const string CommonSlot = "slots/common/{0}";
    public const string LightningSlot = "slots/lightning/{0}";
    public const string VipSlot = "slots/vip/{0}";
    public const string CommonOffer = "offers/common/{0}";
    /// <summary>
    /// A prefix without a placeholder: formatting would return it unchanged, so a name has to be
    /// appended.
    /// </summary>
    public const string EventOffers = "offers/events/";
    public const string Event = "events/{0}";
    public const string MiniGame = "minigame/";
    public const string LobbyImage = "lobbyimages/common";
    public const string VipLobbyImage = "lobbyimages/vip";
    public const string PopupsPath = "resources/popups";
    public const string SlotFistLoadPath = "resources/slot_first_load";
    public const string LobbyFirstLoadPath = "resources/lobby_first_load";
    public const string BonusScenePath = "resources/bonus_scene";
    public const string LobbyVipPath = "resources/lobby_vip";
    public const string LotteryPath = "resources/lottery";

    /// <summary>A slot's bonus-game bundle.</summary>
    public static string GetBonusGameBundle(string slotBundle) => slotBundle + "_bg";

    /// <summary>The lobby-picture bundle a template draws from.</summary>
    public static string GetLobbyImagesBundle(string template) =>
        template.Contains("vip", StringComparison.Ordinal) ? VipLobbyImage : LobbyImage;
}
