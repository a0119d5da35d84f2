/*
 * Builds the lobby's stock banner pages in code from one table, so they need no authored asset.
 * Register turns each table row into a factory and files it twice, under the bundle's template
 * name and under a built-in resource path; LobbyBannerController tries the bundle first and falls
 * back to the resource. Nothing is built until a template is instantiated, when Build assembles
 * the page, adds the banner component for its kind and fills the lists that component fades. Bulb
 * is separate: the controller hands it to each carousel column as the maker of page dots.
 */
using SlotClient.Game.Frame.Effects;
using SlotClient.Engine.Bundles;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>
/// The code behind the common banners the bundle "lobbybanners/commonbanners" lists: one column-sized page per kind
/// with its picture, title and line, and the page bulb of the carousels.
/// </summary>
public static class LobbyBannerTemplates
{
    private static readonly Color Gold = new(1f, 0.84f, 0.3f);

    /// <summary>
    /// The Kind's name is the key throughout: it names the template, the resource and the page
    /// object, and it selects the component in Build. A kind the controller adds without a row
    /// here, and without a template from its bundle, is logged and skipped. Event has no row
    /// because events pass their own bundle and asset names.
    /// </summary>
    private static readonly (LobbyBannerType Kind, string Title, string Line, string Picture, Color Back)[] Looks =
    [
        (LobbyBannerType.DailyWheel, "DAILY WHEEL", "SPIN FOR FREE COINS!", "daily wheel", new Color(0.62f, 0.16f, 0.42f)),
        (LobbyBannerType.Boosters, "BOOSTERS", "MORE WINS ON EVERY SPIN", "booster rocket", new Color(0.16f, 0.36f, 0.66f)),
        (LobbyBannerType.Safe, "COIN SAFE", "EVERY SPIN FILLS IT", "safe coins", new Color(0.52f, 0.36f, 0.1f)),
        (LobbyBannerType.FBConnect, "CONNECT", "PLAY WITH YOUR FRIENDS", "friends connect", new Color(0.22f, 0.32f, 0.62f)),
        (LobbyBannerType.InviteFriends, "INVITE FRIENDS", "GIFTS FOR EVERY FRIEND", "friends gift", new Color(0.2f, 0.5f, 0.4f)),
        (LobbyBannerType.FBFanPage, "FAN PAGE", "NEWS AND FREE COINS", "thumbs up", new Color(0.18f, 0.3f, 0.6f)),
        (LobbyBannerType.RateUs, "RATE US", "TELL US WHAT YOU THINK", "star rating", new Color(0.45f, 0.22f, 0.6f)),
        (LobbyBannerType.SendGifts, "SEND GIFTS", "FREE COINS FOR YOUR FRIENDS", "gift box", new Color(0.56f, 0.2f, 0.5f)),
        (LobbyBannerType.Sale, "SALE", "MORE COINS FOR LESS", "coins sale", new Color(0.7f, 0.2f, 0.2f)),
    ];

    /// <summary>Where the built-in banners stand among the resources.</summary>
    public const string BuiltInPath = "LobbyBanners/";

    /// <summary>Registers the banner of every common kind under its kind's name, for the bundle and as a built-in resource.</summary>
    public static void Register(AssetBundleSystem bundles, ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(bundles);
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var look in Looks)
        {
            var captured = look;
            bundles.RegisterTemplate(look.Kind.ToString(), parent => Build(parent, captured));
            // The controller upper-cases the first letter of a name before it looks here, so a
            // kind's name has to start with a capital to be found.
            resources.RegisterTemplate(BuiltInPath + look.Kind, parent => Build(parent, captured));
        }
    }

    /// <summary>The template names of the common banners, as the bundle lists them.</summary>
    public static IEnumerable<string> Names()
    {
        // Read from the same table as Register, so the listed names and the registered ones cannot
        // drift apart.
        foreach (var look in Looks)
        {
            yield return look.Kind.ToString();
        }
    }

    /// <summary>One page bulb: a dim dot with its lit face as first child.</summary>
    public static GameObject Bulb(Transform parent)
    {
        // Taken before the new bulb joins the parent, so the first bulb is Bulb0. The offset
        // computed from it is provisional, as CenterBulbs places the whole row again below.
        var index = parent.ChildCount;
        var rect = UiBuilder.Placed("Bulb" + index, parent, new Vector2(0.5f, 0.5f), new Vector2((index - 1.5f) * 22f, 0f), new Vector2(14f, 14f));
        var dim = rect.GameObject.AddComponent<Image>();
        dim.Sprite = LobbyArt.Disc(32);
        dim.Color = new Color(1f, 1f, 1f, 0.35f);
        dim.RaycastTarget = false;
        var lit = UiBuilder.Stretched("On", rect).GameObject.AddComponent<Image>();
        lit.Sprite = LobbyArt.Disc(32);
        lit.Color = Gold;
        lit.RaycastTarget = false;
        lit.GameObject.SetActive(false);
        // Runs after the new bulb is attached, since each added bulb shifts the earlier ones to
        // keep the row centred.
        CenterBulbs(parent);
        return rect.GameObject;
    }

    private static void CenterBulbs(Transform parent)
    {
        var count = parent.ChildCount;
        for (var i = 0; i < count; i++)
        {
            if (parent.GetChild(i).GameObject.RectTransform is { } rect)
            {
                // Bulbs stand 22 apart around the middle: three land at -22, 0 and 22, four at
                // -33, -11, 11 and 33. A child without a rectangle is not moved but still takes up
                // a place in the count.
                rect.AnchoredPosition = new Vector2((i - ((count - 1) / 2f)) * 22f, 0f);
            }
        }
    }

    private static GameObject Build(Transform? parent, (LobbyBannerType Kind, string Title, string Line, string Picture, Color Back) look)
    {
        var root = UiBuilder.Placed(look.Kind + "Banner", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, LobbyIconTemplate.BigIconSize - new Vector2(8f, 40f));
        root.AnchoredPosition = new Vector2(0f, 14f);
        var back = root.GameObject.AddComponent<Image>();
        back.Sprite = PlaceholderArt.Panel(232, 426, look.Back);
        back.Type = ImageType.Sliced;
        back.Border = new Vector4(PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder);
        back.RaycastTarget = true;
        // The kind decides what a click opens, through the component's Click. Sale has no arm of
        // its own and takes the default, so a new row without an arm here would become a sale
        // banner.
        LobbyAbstractBanner banner = look.Kind switch
        {
            LobbyBannerType.DailyWheel => root.GameObject.AddComponent<LobbyWheelBanner>(),
            LobbyBannerType.Boosters => root.GameObject.AddComponent<LobbyBoosterBanner>(),
            LobbyBannerType.Safe => root.GameObject.AddComponent<LobbySafeBanner>(),
            LobbyBannerType.FBConnect => root.GameObject.AddComponent<LobbyFbConnectBanner>(),
            LobbyBannerType.InviteFriends => root.GameObject.AddComponent<LobbyInviteBanner>(),
            LobbyBannerType.FBFanPage => root.GameObject.AddComponent<LobbyFanPageBanner>(),
            LobbyBannerType.RateUs => root.GameObject.AddComponent<LobbyRateUsBanner>(),
            LobbyBannerType.SendGifts => root.GameObject.AddComponent<LobbySendGiftsBanner>(),
            _ => root.GameObject.AddComponent<LobbySaleBanner>(),
        };
        // The banner's fade writes alpha straight into the images and texts listed on it, ending
        // at 1 when shown, so a listed part cannot keep a translucency of its own.
        banner.Images.Add(back);

        var title = UiBuilder.Placed("Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(210f, 50f));
        var titleText = UiBuilder.FittedLabel("Text", title, look.Title, 30f, UiBuilder.TitleColor, 14f);
        // The wheel's title stays out of the fade list, which leaves the countdown as the first
        // entry of its Texts.
        if (banner is not LobbyWheelBanner)
        {
            banner.Texts.Add(titleText);
        }

        var picture = UiBuilder.Placed("Picture", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(180f, 180f));
        var pictureImage = picture.GameObject.AddComponent<Image>();
        pictureImage.Sprite = PlaceholderArt.Sprite(look.Picture, 180, 180);
        pictureImage.PreserveAspect = true;
        pictureImage.RaycastTarget = false;
        // The picture fades through this changer, not through Images; setting it here also spares
        // the banner the search on its own object, where the changer is not.
        banner.ColorChanger = picture.GameObject.AddComponent<CanvasNestedColorChanger>();
        var line = UiBuilder.Placed("Line", root, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(210f, 40f));
        var lineText = UiBuilder.FittedLabel("Text", line, look.Line, 18f, UiBuilder.LabelColor, 10f);
        if (banner is LobbyWheelBanner wheel)
        {
            // The countdown stands where the line is while the wheel waits; the enter button takes its place once ready.
            var time = UiBuilder.Placed("Time", root, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(210f, 40f));
            wheel.Time = UiBuilder.FittedLabel("Text", time, string.Empty, 26f, Gold, 12f);
            wheel.Texts.Add(wheel.Time);
            // The wheel's line is switched off and left out of Texts, because the countdown and
            // the button share its spot at height 70.
            lineText.GameObject.SetActive(false);
            var enter = UiBuilder.Placed("EnterButton", root, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(170f, 56f));
            UiBuilder.AddButtonFace(enter.GameObject, enter.SizeDelta, new Color(0.2f, 0.62f, 0.3f));
            UiBuilder.FittedLabel("Caption", enter, "SPIN!", 28f, Color.White, 12f);
            // Starts hidden, so a fresh page shows the countdown's place, empty until its text is
            // set.
            enter.GameObject.SetActive(false);
            wheel.EnterButton = enter.GameObject;
        }
        else
        {
            banner.Texts.Add(lineText);
        }

        if (banner is LobbySafeBanner safe)
        {
            // The order matters to whoever indexes the list: locked is 0, open is 1.
            safe.SafeSprites.Add(PlaceholderArt.Sprite("safe locked", 180, 180));
            safe.SafeSprites.Add(PlaceholderArt.Sprite("safe open coins", 180, 180));

            // The safe swaps the picture it shows, so the picture comes first of its images.
            banner.Images.Insert(0, pictureImage);
        }

        return root.GameObject;
    }
}
