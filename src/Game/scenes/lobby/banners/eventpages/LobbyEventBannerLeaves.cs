/*
 * Turns an event's asset name into a working lobby page: a factory table picks the component, and
 * code then builds the labels, buttons and pictures that component expects. AddTo is the way in;
 * after the lookup it runs a chain of type tests, each filling the properties of one page class or
 * family, with the private helpers doing the placing. The helpers keep no state, so everything
 * built lives under the root or in the component's properties. AddTo has to come before the
 * banner's Init, which LobbyBannersContainer.Add calls, because pages such as LobbyBoostXpBanner
 * read their parts there.
 */
namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>
/// Which page component an event bundle's banner carries, by the asset name the event asks for; an asset not
/// listed gets the plain event page, whose click shows the coins offer.
/// </summary>
public static class LobbyEventBannerLeaves
{
    private static readonly Color TimerColor = new(1f, 0.84f, 0.3f);

    /// <summary>
    /// Keys match in any letter case, but underscores count: "allslots" finds "AllSlots", while
    /// "all_slots" finds nothing and gets the plain page. The entries are set through the indexer,
    /// so a key repeated in another casing would silently replace the earlier one.
    /// "UnlimBoosterHaldemor" and "HaldemorUnlimBooster" are two different pages.
    /// </summary>
    private static readonly Dictionary<string, Func<GameObject, LobbyAbstractBanner>> Leaves = new(StringComparer.OrdinalIgnoreCase)
    {
        ["AllSlots"] = static root => root.AddComponent<LobbyAllSlotsBanner>(),
        ["all_slots_premium"] = static root => root.AddComponent<LobbyAllSlotsVipBanner>(),
        ["Xmas_boost_shop"] = static root => root.AddComponent<LobbyBoostShopBanner>(),
        ["equinox"] = static root => root.AddComponent<LobbyEquinoxBanner>(),
        ["SuperBowlBoostShop"] = static root => root.AddComponent<LobbySuperBowlBoostShopBanner>(),
        ["PancakeBoostShop"] = static root => root.AddComponent<LobbyPancakeBoostShopBanner>(),
        ["MissionX2"] = static root => root.AddComponent<LobbyMissionX2Banner>(),
        ["Safe_x2"] = static root => root.AddComponent<LobbySafeX2Banner>(),
        ["FortKnox"] = static root => root.AddComponent<LobbyFortKnoxBanner>(),
        ["StatusBoost"] = static root => root.AddComponent<LobbyStatusBoostBanner>(),
        ["released"] = static root => root.AddComponent<LobbyReleasedBanner>(),
        ["BoostXp"] = static root => root.AddComponent<LobbyBoostXpBanner>(),
        ["UnlimBooster"] = static root => root.AddComponent<LobbyUnlimBoosterBanner>(),
        ["ChineseNewYearUnlimBooster"] = static root => root.AddComponent<LobbyChineseNewYearUnlimBoosterBanner>(),
        ["UnlimBoosterHaldemor"] = static root => root.AddComponent<LobbyUnlimBoosterHaldemorBanner>(),
        ["Chinese_new_year_boost_xp"] = static root => root.AddComponent<LobbyChineseNewYearBoostXpBanner>(),
        ["ExpoBoostXp"] = static root => root.AddComponent<LobbyExpoBoostXpBanner>(),
        ["EarthHour_BoostXp"] = static root => root.AddComponent<LobbyEarthHourBoostXpBanner>(),
        ["Chinese_new_year"] = static root => root.AddComponent<LobbyChineseNewYearBanner>(),
        ["Expo"] = static root => root.AddComponent<LobbyExpoBanner>(),
        ["HaldemorUnlimBooster"] = static root => root.AddComponent<LobbyHaldemorBanner>(),
        ["AmorindDay"] = static root => root.AddComponent<LobbyAmorindDayBanner>(),
        ["SuperBowl"] = static root => root.AddComponent<LobbySuperBowlBanner>(),
        ["Friday"] = static root => root.AddComponent<LobbyFridayBanner>(),
        ["Hooray_friday"] = static root => root.AddComponent<LobbyHoorayFridayBanner>(),
        ["Like_boss"] = static root => root.AddComponent<LobbyLikeBossBanner>(),
        ["Movie_friday"] = static root => root.AddComponent<LobbyMovieFridayBanner>(),
        ["Booster_pack"] = static root => root.AddComponent<LobbyBoosterPackBanner>(),
        ["Golden_fever"] = static root => root.AddComponent<LobbyGoldenFeverBanner>(),
        ["Fool_day"] = static root => root.AddComponent<LobbyFoolDayBanner>(),
        ["Thanksgivingday"] = static root => root.AddComponent<LobbyThanksgivingDayBanner>(),
        ["Universal_double"] = static root => root.AddComponent<LobbyUniversalDoubleBanner>(),
        ["Universal_triple"] = static root => root.AddComponent<LobbyUniversalTripleBanner>(),
        ["Universal_boost_shop"] = static root => root.AddComponent<LobbyUniversalBoostShopBanner>(),
        ["Texas"] = static root => root.AddComponent<LobbyTexasBanner>(),
        ["Pancake"] = static root => root.AddComponent<LobbyPancakeBanner>(),
    };

    /// <summary>Puts the asset's page component on a banner's root; a page with a countdown gets its timer label under the title.</summary>
    public static LobbyAbstractBanner AddTo(GameObject root, string asset)
    {
        ArgumentNullException.ThrowIfNull(root);
        // An unlisted name falls back to LobbyEventBanner itself, which matches none of the tests
        // below and so gets no extra parts. A null name throws in the lookup.
        var banner = Leaves.TryGetValue(asset, out var make) ? make(root) : root.AddComponent<LobbyEventBanner>();
        // The tests are separate ifs because a page can match several. LobbyBoostXpBanner, for
        // instance, gets its timer line here and its pictures and status line further down.
        if (banner is LobbyExpirableTimerBanner timed)
        {
            timed.TimerLabel = TopLine(timed, "Timer");
        }

        if (banner is LobbyUnlimBoosterBanner unlim)
        {
            AddUnlimBoosterParts(unlim, root.RectTransform!);
        }

        if (banner is LobbyBoostXpBanner boostXp)
        {
            AddBoostXpParts(boostXp, root.RectTransform!);
        }

        // These pages descend from LobbyClickableEventBanner, not LobbyExpirableTimerBanner, so
        // the first test has given them no timer line.
        if (banner is LobbyBoostXpEventBanner holidayBoost)
        {
            holidayBoost.HeaderLabel = TopLine(holidayBoost, "Header");
            // The header already takes the default spot under the title, so the timer is anchored
            // to the bottom edge instead, 116 up; with the default position the two would cover
            // each other.
            holidayBoost.TimerLabel = TopLine(holidayBoost, "Timer", new Vector2(0.5f, 0f), 116f);
        }

        AddPageButton(banner, root.RectTransform!);

        if (banner is LobbyTexasBanner texas)
        {
            texas.DurationLabel = TopLine(texas, "Duration");
            texas.BoosterGroup = PictureBooster(root.RectTransform!);
        }

        if (banner is LobbyThanksgivingDayBanner thanksgiving)
        {
            thanksgiving.PercentLabel = TopLine(thanksgiving, "Percent");
        }

        if (banner is LobbyPancakeBanner pancake)
        {
            pancake.TimerLabel = TopLine(pancake, "Timer");
            pancake.OpenButton = BottomButton(root.RectTransform!, "OpenButton", "OPEN", new Color(0.2f, 0.62f, 0.3f));
        }

        return banner;
    }

    // A hidden gold line under the title, faded with the page; its owner shows it once it has a value.
    private static Text TopLine(LobbyAbstractBanner banner, string name) => TopLine(banner, name, new Vector2(0.5f, 1f), -84f);

    // The same line elsewhere on the page: under the picture is the free spot above the page's own line.
    private static Text TopLine(LobbyAbstractBanner banner, string name, Vector2 anchor, float y)
    {
        var holder = UiBuilder.Placed(name, banner.Transform, anchor, new Vector2(0f, y), new Vector2(200f, 34f));
        var label = UiBuilder.FittedLabel("Text", holder, string.Empty, 26f, TimerColor, 12f);
        // The label goes to the end of Texts, and the order there matters:
        // LobbyBoostShopEventBanner.Init writes its percentage into the last entry.
        banner.Texts.Add(label);
        // The label's own object is switched off, not the holder, because owners such as
        // LobbyBoostXpEventBanner.ShowTimeLeft switch on exactly that object; hiding the holder
        // would keep the text invisible.
        label.GameObject.SetActive(false);
        return label;
    }

    // The multiplier stands on the picture's corner, the activate button under the page's line.
    private static void AddUnlimBoosterParts(LobbyUnlimBoosterBanner banner, RectTransform root)
    {
        var multiplier = UiBuilder.Placed("Multiplier", root, new Vector2(1f, 1f), new Vector2(-40f, -96f), new Vector2(64f, 36f));
        banner.TimerLabelField = UiBuilder.FittedLabel("Text", multiplier, string.Empty, 30f, TimerColor, 14f);
        // This label is not made by TopLine, so it has to be added to Texts here. It starts empty,
        // not hidden.
        banner.Texts.Add(banner.TimerLabelField);
        banner.ActivateButton = BottomButton(root, "ActivateButtonContainer", "ACTIVATE", new Color(0.2f, 0.62f, 0.3f));
        // The button component sits on the container itself, so switching this object off removes
        // face, caption and click area together.
        banner.ActivateButtonContainer = banner.ActivateButton.GameObject;
        banner.BoosterList = PictureBooster(root);
    }

    // The page takes the back of the boost it offers (cooler for double, hotter for triple experience) and names the
    // player's next status above its line.
    private static void AddBoostXpParts(LobbyBoostXpBanner banner, RectTransform root)
    {
        // The order is the index: UpdateBanner takes entry multiplier - 2, so 2 shows this first
        // picture and 3 the second. A multiplier of 4 gives index 2, past the end, and leaves the
        // picture as it was.
        banner.BannerSprites.Add(PlaceholderArt.Panel(232, 426, new Color(0.2f, 0.12f, 0.42f)));
        banner.BannerSprites.Add(PlaceholderArt.Panel(232, 426, new Color(0.46f, 0.16f, 0.3f)));
        var position = UiBuilder.Placed("StatusPosition", root, new Vector2(0.5f, 0f), new Vector2(0f, 112f), new Vector2(210f, 30f));
        // Each part's offset is half its width, 60 of 120 here and 46 of 92 for the status, which
        // sets a box with a centred pivot flush with its end of the holder.
        var caption = UiBuilder.Placed("Caption", position, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(120f, 30f));
        banner.Texts.Add(UiBuilder.FittedLabel("Text", caption, "NEXT STATUS", 16f, UiBuilder.LabelColor, 8f));
        var status = UiBuilder.Placed("Status", position, new Vector2(1f, 0.5f), new Vector2(-46f, 0f), new Vector2(92f, 30f));
        banner.StatusText = UiBuilder.FittedLabel("Text", status, string.Empty, 18f, TimerColor, 8f);
        banner.Texts.Add(banner.StatusText);
        banner.StatusPosition = position.GameObject;
        // Hiding the holder hides caption and status at once; LobbyBoostXpBanner.UpdateBanner
        // switches it on when there is a next status.
        position.GameObject.SetActive(false);
    }

    // The inner button that clicks the page, captioned after what the page sells.
    private static void AddPageButton(LobbyAbstractBanner banner, RectTransform root)
    {
        var buy = new Color(0.85f, 0.45f, 0.12f);
        // The first matching case wins, so a page gets at most one button here, and a leaf has to
        // stand above any base it derives from.
        switch (banner)
        {
            case LobbyTexasBanner texas:
                texas.BuyButton = BottomButton(root, "BuyButton", "BUY NOW", buy);
                break;
            // Takes in the whole family, including the holiday boost pages such as
            // LobbyEarthHourBoostXpBanner, so a new subclass gets its button without a case of its
            // own.
            case LobbyClickableEventBanner clickable:
                clickable.BuyButton = BottomButton(root, "BuyButton", "BUY", buy);
                break;
            case LobbyHaldemorBanner haldemor:
                haldemor.BuyNowButton = BottomButton(root, "BuyNowButton", "BUY NOW", buy);
                break;
            case LobbySuperBowlBanner superBowl:
                superBowl.BuyNowButton = BottomButton(root, "BuyNowButton", "BUY NOW", buy);
                break;
            // Derives straight from LobbyEventBanner, so the clickable case does not cover it.
            case LobbyAmorindDayBanner amorindDay:
                amorindDay.LoveIsButton = BottomButton(root, "LoveIsButton", "LOVE IS", new Color(0.85f, 0.2f, 0.45f));
                break;
        }
    }

    // An inner button under the page's line.
    private static Engine.UI.Button BottomButton(RectTransform root, string name, string caption, Color face)
    {
        // The spot is fixed, so two buttons made for the same page would lie on top of each other.
        var container = UiBuilder.Placed(name, root, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(150f, 40f));
        UiBuilder.AddButtonFace(container.GameObject, container.SizeDelta, face);
        UiBuilder.FittedLabel("Caption", container, caption, 22f, Color.White, 10f);
        // No click handler is attached here; the page wires the button it is handed, as
        // LobbyEventBanner.Init does with DirectClickButton.
        return container.GameObject.AddComponent<Engine.UI.Button>();
    }

    // The booster a page gives stands on the picture's lower left corner; hidden until the page marks one.
    private static Gui.Popups.Missions.BoostersGroup PictureBooster(RectTransform root) =>
        Gui.Popups.Missions.BoostersGroupTemplate.Build(root, new Vector2(0f, 0.5f), new Vector2(52f, -70f), 56f, true);
}
