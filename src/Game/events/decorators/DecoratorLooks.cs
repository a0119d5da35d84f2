/*
 * Maps a decorator's runtime class name to static rows and turns those rows into spawn records,
 * banner page names and a show-or-hide answer. Fill runs while a decorator initialises: it
 * resolves each row's anchor through a callback and appends records, which the decorator then
 * copies from the event bundle. MayShow later recognises a copy by rebuilding its asset name with
 * the same AssetName method. Both read the decorator's stored theme, so the theme has to be set
 * before Fill and stay the same until MayShow is asked. The tables are filled once and only read
 * afterwards.
 */
using SlotClient.Game.Events.Decorators.Banners;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Welcome;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Decorators;

/// <summary>
/// The leaf decorators' one table: class name to the pieces it places, and the banner leaves' page names. A leaf is an
/// empty class whose name picks its rows, so adding a holiday look is a row here and its assets in the event bundle.
/// </summary>
public static class DecoratorLooks
{
    /// <summary>Anchor of the top panel's shop button.</summary>
    public const string ShopButton = "ShopButton";

    /// <summary>Anchor of the lobby content's background object.</summary>
    public const string LobbyBackground = "LobbyBackground";

    /// <summary>Anchor of the lobby bottom panel's centre content.</summary>
    public const string CenterContent = "CenterContent";

    /// <summary>Anchor of the mission button among the lobby bottom panel's centre content.</summary>
    public const string MissionButton = "MissionButton";

    /// <summary>A banner leaf whose page is named after its theme.</summary>
    public const string ThemeName = "";

    /// <summary>
    /// Must stay declared above Pieces: static field initialisers run in textual order, so below it
    /// the rows would copy a zero vector instead of this offset.
    /// </summary>
    private static readonly Vector3 ArrowPosition = new(57.2f, -35.5f, 0f);

    /// <summary>
    /// Keys are simple class names without a namespace, compared by exact case. nameof keeps a key
    /// in step when its class is renamed, but classes of the same name in two namespaces would
    /// share a row. Since entries are set through the indexer, a second row for one class replaces
    /// the first without an error. To give a class several pieces, put them in its one array; they
    /// become records in array order.
    /// </summary>
    private static readonly Dictionary<string, DecoratorLook[]> Pieces = new(StringComparer.Ordinal)
    {
        [nameof(TopPanelFortKnoxDecorator)] = [new("FortKnoxArrowMultiplier", false, ShopButton, ArrowPosition)],
        [nameof(TopPanelUniversalDecorator)] = [new("UniversalArrowMultiplier", false, ShopButton, ArrowPosition)],
        [nameof(TopPanelEquinoxDecorator)] = [new("EquinoxArrowMultiplier", false, ShopButton, ArrowPosition)],
        [nameof(TopPanelFeaturesDayDecorator)] = [new("FeaturesDayArrowMultiplier", false, ShopButton, ArrowPosition)],
        [nameof(TopPanelFoolDayDecorator)] = [new("FoolDayArrowMultiplier", false, ShopButton, ArrowPosition)],
        [nameof(TopPanelGoldenFeverDecorator)] = [new("GoldenFeverArrowMultiplier", false, ShopButton, ArrowPosition)],
        [nameof(TopPanelBoostShopDecorator)] = [new("ArrowMultiplier", true, ShopButton, ArrowPosition)],
        [nameof(TopPanelNewYearLobbyDecorator)] = [new("Toppanel", true, string.Empty, new Vector3(0f, -65f, 0f), LobbyOnly: true)],
        [nameof(LobbyContentNewYearLobbyDecorator)] = [new("Lobbyparticle", true, LobbyBackground, new Vector3(0f, 760f, 0f))],
        [nameof(LobbyBottomPanelNewYearLobbyDecorator)] = [new("Bottompanel", true, CenterContent, new Vector3(20f, -135f, 0f))],
        [nameof(WelcomeOfferEquinoxDecorator)] = [new("EquinoxWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(TopPanelSuperBowlBoostShopDecorator)] = [new("SuperBowlArrowMultiplier", false, ShopButton, ArrowPosition)],
        [nameof(TopPanelPancakeBoostShopDecorator)] = [new("PancakeArrowMultiplier", false, ShopButton, ArrowPosition)],
        [nameof(TopPanelAmorindDayBoostShopDecorator)] = [new("AmorindDayArrowMultiplier", false, ShopButton, ArrowPosition)],
        [nameof(TopPanelChineseNewYearDecorator)] = [new("Toppanel", true, string.Empty, new Vector3(0f, 7f, 0f), LobbyOnly: true)],
        [nameof(TopPanelExpoContentDecorator)] = [new("Toppanel", true, string.Empty, new Vector3(0f, -55f, 0f), LobbyOnly: true)],
        [nameof(TopPanelAmorindDayDecorator)] = [new("AmorindDayTopPanelBodyskin", false, string.Empty, new Vector3(17.27f, -135.86f, 0f), LobbyOnly: true)],
        [nameof(TopPanelBlackFridayDecorator)] = [new("TopPanel", true, string.Empty, new Vector3(-8f, -290f, 0f), LobbyOnly: true)],
        [nameof(LobbyContentBlackfridayDecorator)] = [new(LobbyContentBlackfridayDecorator.BackgroundPrefabNamePostfix, true, LobbyBackground, Vector3.Zero)],
        [nameof(LobbyBottomPanelChineseNewYearDecorator)] = [new("Bottompanel", true, CenterContent, new Vector3(0f, -17f, 0f))],
        [nameof(LobbyBottomPanelMissionX2Decorator)] =
            [new(LobbyBottomPanelMissionX2Decorator.BodyskinPrefabName, false, MissionButton, new Vector3(100f, 60f, 0f), Scale: new Vector3(0.85f, 0.85f, 0f))],
        [nameof(LobbyContentXmasDecorator)] = [new("BackgroundImage", true, LobbyBackground, new Vector3(0f, 485f, 0f))],
        [nameof(LobbyBottomPanelAmorindDayDecorator)] = [new("AmorindDayBottomPanelBodyskin", false, string.Empty, new Vector3(0f, -125f, 0f))],
        [nameof(WelcomeOfferCarPlateDecorator)] = [new("CarPlateWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(WelcomeOfferEarthHourDecorator)] = [new("EarthHourWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(WelcomeOfferEasterDecorator)] = [new("EasterWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(WelcomeOfferFoolDayDecorator)] = [new("FoolDayWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(WelcomeOfferGoldenFeverDecorator)] = [new("GoldenFeverWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(WelcomeOfferHoorayFridayDecorator)] = [new("HoorayFridayWelcomeOffer", false, string.Empty, new Vector3(0f, 160f, 0f), Scale: new Vector3(1.1f, 1.1f, 1.1f))],
        [nameof(WelcomeOfferHaldemorDecorator)] = [new("HaldemorWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(WelcomeOfferMovieFridayDecorator)] = [new("MovieFridayWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(WelcomeOfferClovaneDecorator)] = [new("ClovaneWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(WelcomeOfferTexasDecorator)] = [new("TexasWelcomeOffer", false, string.Empty, Vector3.Zero)],
        [nameof(WelcomeOfferThursdayDecorator)] = [new("ThursdayWelcomeOffer", false, string.Empty, Vector3.Zero)],
    };

    /// <summary>
    /// Separate from Pieces because these values name a page, not an asset to copy, and BannerPage
    /// is what reads them. Here too a repeated key silently replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, string> BannerPages = new(StringComparer.Ordinal)
    {
        [nameof(LobbyBannerFortKnoxDecorator)] = "FortKnox",
        [nameof(LobbyBannerEquinoxDecorator)] = ThemeName,
        [nameof(LobbyBannerAllSlotsDecorator)] = "AllSlots",
        [nameof(LobbyBannerAllSlotsVipDecorator)] = ThemeName,
        [nameof(LobbyBannerBoostShopDecorator)] = "Xmas_boost_shop",
        [nameof(LobbyBannerBoostXpDecorator)] = "BoostXp",
        [nameof(LobbyBannerChineseNewYearDecorator)] = ThemeName,
        [nameof(LobbyBannerChineseNewYearBoostXPDecorator)] = ThemeName,
        [nameof(LobbyBannerUnlimBoosterDecorator)] = "UnlimBooster",
        [nameof(LobbyBannerChineseNewYearUnlimBoosterDecorator)] = "ChineseNewYearUnlimBooster",
        [nameof(LobbyBannerUnlimBoosterHaldemorDecorator)] = "UnlimBoosterHaldemor",
        [nameof(LobbyBannerHaldemorUnlimBoosterDecorator)] = "HaldemorUnlimBooster",
        [nameof(LobbyBannerExpoDecorator)] = ThemeName,
        [nameof(LobbyBannerExpoBoostXpDecorator)] = "ExpoBoostXp",
        [nameof(LobbyBannerEarthHourDecorator)] = "EarthHour",
        [nameof(LobbyBannerEarthHourBoostDecorator)] = "EarthHour_BoostXp",
        [nameof(LobbyBannerMissionX2Decorator)] = "MissionX2",
        [nameof(LobbyBannerSafeX2Decorator)] = "Safe_x2",
        [nameof(LobbyBannerStatusBoostDecorator)] = "StatusBoost",
        [nameof(LobbyBannerPancakeBoostShopDecorator)] = "PancakeBoostShop",
        [nameof(LobbyBannerSuperBowlDecorator)] = "SuperBowl",
        [nameof(LobbyBannerSuperBowlBoostShopDecorator)] = "SuperBowlBoostShop",
        [nameof(LobbyBannerAmorindDayDecorator)] = "AmorindDay",
        [nameof(LobbyBannerClovaneContentDecorator)] = ThemeName,
        [nameof(LobbyBannerVorminDecorator)] = ThemeName,
        [nameof(LobbyBannerXmasDecorator)] = ThemeName,
        [nameof(LobbyBannerXmasComingDecorator)] = ThemeName,
        [nameof(LobbyBannerReleasedDecorator)] = ThemeName,
        [nameof(LobbyBannerPancakeDecorator)] = "Pancake",
    };

    /// <summary>The pieces of a leaf class; none for a class without rows.</summary>
    public static IReadOnlyList<DecoratorLook> For(string className) => Pieces.TryGetValue(className, out var looks) ? looks : [];

    /// <summary>The asset a piece asks the theme's bundle for.</summary>
    public static string AssetName(DecoratorLook look, Theme theme)
    {
        ArgumentNullException.ThrowIfNull(look);
        // For a theme named "xmas", the prefixed piece "Toppanel" becomes "XmasToppanel", while
        // "FortKnoxArrowMultiplier" is returned unchanged whatever the theme. Only the theme's
        // first character changes case, and the suffix is kept as written, so "Toppanel" and
        // "TopPanel" give different names. The theme is read only for prefixed pieces.
        return look.ThemePrefix ? AbstractDecorator.CapitalisedName(theme) + look.Asset : look.Asset;
    }

    /// <summary>The carousel page a banner leaf asks for: its constant, or the theme's name.</summary>
    public static string BannerPage(string className, Theme theme)
    {
        // Checked before the lookup, so a null theme throws even for a class whose row has its own
        // page name.
        ArgumentNullException.ThrowIfNull(theme);
        // A class without a row and a row whose page has zero length both end at the theme's name.
        // That name is passed on as it is, not capitalised as in AssetName: a theme "xmas" gives
        // the page "xmas". A row such as "FortKnox" wins over any theme name.
        return BannerPages.TryGetValue(className, out var page) && page.Length > 0 ? page : theme.Name;
    }

    /// <summary>Adds the leaf's records to the decorator, each under the anchor the host resolves; unresolved anchors add nothing.</summary>
    public static void Fill(AbstractDecorator decorator, Func<string, Transform?> anchor)
    {
        ArgumentNullException.ThrowIfNull(decorator);
        ArgumentNullException.ThrowIfNull(anchor);
        // The runtime type decides, not the type the caller holds, so a subclass of a leaf needs
        // its own row and does not inherit its parent's. Without a row the list is empty and
        // nothing is added.
        var looks = For(decorator.GetType().Name);
        for (var i = 0; i < looks.Count; i++)
        {
            var look = looks[i];
            // The callback turns the row's anchor name into a transform of the host as it is at
            // this moment. An unresolved anchor drops only this row; the later ones are still
            // tried, and the dropped one is not retried here.
            if (anchor(look.Anchor) is not { } parent)
            {
                continue;
            }

            // This only queues the piece; the decorator's Init spawns the records afterwards, in
            // list order. Records are appended without a duplicate check, so a second Fill on the
            // same decorator would list each piece twice. LobbyOnly is not looked at here, so
            // lobby-only pieces are queued in every scene and it is left to MayShow to tell them
            // apart. A row without a scale gets one on all axes; the mission row's 0.85, 0.85, 0
            // is passed on unchanged.
            decorator.WrappersParameters.Add(new WrapperObjectParameters
            {
                AssetName = AssetName(look, decorator.DecoratorTheme),
                SpawnParent = parent,
                SpawnPosition = look.Position,
                SpawnScale = look.Scale ?? Vector3.One,
            });
        }
    }

    /// <summary>True when the piece may show now: lobby-only pieces only while the lobby is the current scene.</summary>
    public static bool MayShow(AbstractDecorator decorator, string assetName)
    {
        ArgumentNullException.ThrowIfNull(decorator);
        // Uses the same class lookup as Fill, so the names rebuilt below match the ones Fill put
        // into the records.
        var looks = For(decorator.GetType().Name);
        for (var i = 0; i < looks.Count; i++)
        {
            // The name must be the full asset name, theme prefix included, in exact case: for a
            // theme "xmas" the row "Toppanel" matches "XmasToppanel" but not "Toppanel".
            if (looks[i].LobbyOnly && AssetName(looks[i], decorator.DecoratorTheme) == assetName)
            {
                // The first matching lobby-only row settles the answer. The scene is read at the
                // time of the call, so the result can differ after a scene change and should not
                // be kept.
                return ModelContainer.Instance?.Scene.CurrentScene.Value == SceneName.Lobby;
            }
        }

        // Pieces that are not lobby-only end here, and so do names that belong to no row of this
        // class, so only a known lobby-only piece can be refused.
        return true;
    }
}
