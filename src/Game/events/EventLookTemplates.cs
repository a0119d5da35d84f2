/*
 * Turns the asset names listed in the event bundles into drawn game objects. Register hands the
 * bundle system one delegate per asset; when a delegate runs, Build picks a drawing method from
 * the asset's name and passes it the holiday's look, which supplies colours, texts and motif. The
 * drawing methods share small helpers for pills, badges and dots, and attach the component that
 * drives the object afterwards, with its labels and child nodes already wired. The only state is a
 * set of static lookup tables keyed by asset name, so an asset's spelling decides both its shape
 * and its behaviour.
 */
using SlotClient.Art;
using SlotClient.Art.Bundles;
using SlotClient.Engine.Bundles;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Banners;

namespace SlotClient.Game.Events;

/// <summary>
/// The code behind the templates the event bundles list (<see cref="EventBundleContents"/>): each asset is drawn in its
/// holiday's palette with its motif, its shape chosen by what the asset is for (a carousel page, a multiplier arrow, a
/// panel garland, a lobby backdrop, a welcome-offer skin).
/// </summary>
public static class EventLookTemplates
{
    /// <summary>
    /// The lobby's big icon cell less 8 in width and 40 in height, so a page follows the cell if
    /// its size changes.
    /// </summary>
    private static readonly Vector2 BannerSize = LobbyIconTemplate.BigIconSize - new Vector2(8f, 40f);

    /// <summary>Registers one builder per asset of every event bundle.</summary>
    public static void Register(AssetBundleSystem bundles)
    {
        ArgumentNullException.ThrowIfNull(bundles);
        foreach (var look in EventBundleContents.All)
        {
            foreach (var asset in look.Assets)
            {
                // Nothing is drawn at registration. The tuple keeps this look and asset together,
                // so a template called much later still builds the asset in the palette of the row
                // that listed it.
                var captured = (look, asset);
                bundles.RegisterTemplate(asset, parent => Build(parent, captured.look, captured.asset));
            }
        }
    }

    /// <summary>The look of a theme key; the first row for a key that has none.</summary>
    public static EventLook Find(string key)
    {
        // Keys are compared exactly, case included, and the first matching row wins if a key is
        // listed twice.
        foreach (var look in EventBundleContents.All)
        {
            if (look.Key == key)
            {
                return look;
            }
        }

        // An unknown key gets a valid look instead of null, so callers need no check; this relies
        // on the table holding at least one row.
        return EventBundleContents.All[0];
    }

    /// <summary>
    /// Copies the four channels one to one, alpha included. The pill art takes an ArtColor
    /// directly, while image tints, labels and panels need the engine's Color.
    /// </summary>
    public static Color ToColor(ArtColor color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Chooses the shape from the asset's name alone. The tests run top to bottom and the first hit
    /// wins, so their order is part of the rule: exact names stand before the broader endings that
    /// would also match them. Comparisons are case-sensitive.
    /// </summary>
    private static GameObject Build(Transform? parent, EventLook look, string asset)
    {
        if (asset.EndsWith("ArrowMultiplier", StringComparison.Ordinal))
        {
            return Arrow(parent, look, asset);
        }

        if (asset is SafeX2.SafeX2Decorator.TimerObjectName or SafeX2.TopPanelSafeX2Decorator.TopPanelObjectName)
        {
            return SafeX2Timer(parent, look, asset);
        }

        // Must stay ahead of the garland test: "MissionX2BottomPanelBodyskin" also ends with
        // "PanelBodyskin" and would otherwise be drawn as a garland instead of an "x2" token.
        if (Badges.TryGetValue(asset, out var badge))
        {
            return Badge(parent, look, asset, badge);
        }

        if (asset.EndsWith("CountLabelAtBooster", StringComparison.Ordinal) || asset.EndsWith("CountLabelAtSpin", StringComparison.Ordinal))
        {
            return CountLabel(parent, look, asset);
        }

        if (asset.EndsWith("UnlimBoosterBoostButton", StringComparison.Ordinal))
        {
            return BoostButtonMark(parent, look, asset);
        }

        // Both "Toppanel" and "TopPanel" are tested because the comparison respects case:
        // "Xmas_contentToppanel" matches the first and "Black_fridayTopPanel" the last.
        if (asset.EndsWith("Toppanel", StringComparison.Ordinal) || asset.EndsWith("Bottompanel", StringComparison.Ordinal)
            || asset.EndsWith("PanelBodyskin", StringComparison.Ordinal) || asset.EndsWith("TopPanel", StringComparison.Ordinal))
        {
            return Garland(parent, look, asset);
        }

        // These two names also end with "LobbyBackground", so they have to be caught here, before
        // the next test gives them the plain veil.
        if (asset is "EasterLobbyBackground" or "AmorindDayLobbyBackground")
        {
            return ParallaxBackdrop(parent, look, asset);
        }

        if (asset.EndsWith("Lobbyparticle", StringComparison.Ordinal) || asset.EndsWith("LobbyBackground", StringComparison.Ordinal))
        {
            return Backdrop(parent, look, asset);
        }

        if (asset.StartsWith("Shop", StringComparison.Ordinal))
        {
            return ShopSkin(parent, look, asset);
        }

        // The last resort is a carousel page. An asset whose name fits none of the rules raises no
        // error but comes out as a banner, so a new kind of asset needs its own test above.
        return asset.EndsWith("WelcomeOffer", StringComparison.Ordinal) ? WelcomeSkin(parent, look, asset) : Banner(parent, look, asset);
    }

    /// <summary>
    /// Uses the accent as the plate and the back colour for the text, the reverse of the timer
    /// plates, which put accent text on the back colour.
    /// </summary>
    private static GameObject Arrow(Transform? parent, EventLook look, string asset) =>
        LabelledPill(parent, asset, new Vector2(74f, 40f), look.Accent, "Multiplier", "x2", ToColor(look.Back));

    // A pill of one holiday colour with one line in the other.
    private static GameObject LabelledPill(Transform? parent, string asset, Vector2 size, ArtColor back, string labelName, string text, Color textColor)
    {
        // The label becomes a child of the pill under labelName. Callers that need the text
        // component look it up by that name, so the two strings must agree.
        var root = UiBuilder.Placed(asset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var face = root.GameObject.AddComponent<Image>();
        face.Sprite = LobbyArt.Pill((int)size.X, (int)size.Y, back);
        // Keeps the plate out of hit testing, so a click on it reaches the button it is pinned to.
        face.RaycastTarget = false;
        // The text is sized at 60% of the plate's height: 24 on a plate 40 high, 18 on one 30
        // high.
        UiBuilder.FittedLabel(labelName, root, text, size.Y * 0.6f, textColor, 10f);
        return root.GameObject;
    }

    // Marks pinned on one button or icon: a round token of the holiday with a short word on it.
    private static readonly Dictionary<string, string> Badges = new(StringComparer.Ordinal)
    {
        ["MissionX2BottomPanelBodyskin"] = "x2",
        ["LobbyIconDecoration"] = "HIGH\nROLLER",
        [SafeX2.SafeX2Decorator.LabelName] = "x2",
    };

    /// <summary>
    /// Draws two discs, one inside the other: the 54 face on the 64 rim leaves a ring of 5 in the
    /// accent colour. The word hangs under "Face", so switching that node off hides disc and word
    /// together; CountLabel depends on this structure and on the node's name.
    /// </summary>
    private static GameObject Badge(Transform? parent, EventLook look, string asset, string word)
    {
        var root = UiBuilder.Placed(asset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        var rim = root.GameObject.AddComponent<Image>();
        rim.Sprite = LobbyArt.Disc(64);
        rim.Color = ToColor(look.Accent);
        rim.RaycastTarget = false;
        var face = UiBuilder.Placed("Face", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(54f, 54f));
        var inner = face.GameObject.AddComponent<Image>();
        inner.Sprite = LobbyArt.Disc(64);
        inner.Color = ToColor(look.Back);
        inner.RaycastTarget = false;
        UiBuilder.FittedLabel("Word", face, word, 22f, ToColor(look.Accent), 8f);
        return root.GameObject;
    }

    // Laid over the panel's boost button while the boost runs: the holiday's plate with the booster it gives and the
    // time the boost has left.
    private static GameObject BoostButtonMark(Transform? parent, EventLook look, string asset)
    {
        var root = LabelledPill(parent, asset, new Vector2(120f, 44f), look.Back, "Timer", "00:00", ToColor(look.Accent));
        // The name's prefix selects the component class. A holiday without a class of its own
        // falls through to the base class, which is why the variable is declared with the base
        // type.
        UnlimBooster.UnlimBoosterBoostButton button = asset switch
        {
            _ when asset.StartsWith("ChineseNewYear", StringComparison.Ordinal) => root.AddComponent<UnlimBooster.ChineseNewYearUnlimBoosterBoostButton>(),
            _ when asset.StartsWith("Haldemor", StringComparison.Ordinal) => root.AddComponent<UnlimBooster.HaldemorUnlimBoosterBoostButton>(),
            _ => root.AddComponent<UnlimBooster.UnlimBoosterBoostButton>(),
        };
        // Finds the label that LabelledPill created as "Timer"; renaming it in only one of the two
        // places would make this lookup fail.
        button.TimerLabel = root.Transform.Find("Timer")!.GameObject.GetComponent<Text>();
        var timer = button.TimerLabel!.RectTransform!;
        // Shifts the time 18 to the right of the plate's centre to leave room for the booster
        // widget, which is placed at the left edge.
        timer.AnchoredPosition = new Vector2(18f, 0f);
        button.Widget = Gui.Popups.Missions.BoostersGroupTemplate.Build(root.Transform, new Vector2(0f, 0.5f), new Vector2(22f, 0f), 36f, withCount: false);
        return root;
    }

    // A mark that follows the slot's chosen booster: a bright "FREE" token while the event's booster is chosen; the
    // mark at a booster greys out while another one is.
    private static GameObject CountLabel(Transform? parent, EventLook look, string asset)
    {
        var root = Badge(parent, look, asset, "FREE");
        // The badge's face serves as the enabled state. The accent rim belongs to the root, so it
        // stays visible whichever state is shown.
        var enabled = root.Transform.Find("Face")!.GameObject;
        // The mark at the spin button has one switchable face and is finished here; the mark at a
        // booster goes on to get a grey face as well.
        if (asset.EndsWith("CountLabelAtSpin", StringComparison.Ordinal))
        {
            root.AddComponent<UnlimBooster.UnlimBoosterCountLabelAtSpin>().EnabledLabel = enabled;
            return root;
        }

        // Same centre and size as the bright face and added after it, so it covers the face
        // exactly and leaves the rim free.
        var disabled = UiBuilder.Placed("Disabled", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(54f, 54f));
        var face = disabled.GameObject.AddComponent<Image>();
        face.Sprite = LobbyArt.Disc(64);
        face.Color = new Color(0.3f, 0.3f, 0.34f);
        face.RaycastTarget = false;
        UiBuilder.FittedLabel("Word", disabled, "FREE", 22f, new Color(0.62f, 0.62f, 0.66f), 8f);
        // A new mark starts in its enabled look; left active, the grey disc would lie over the
        // bright one.
        disabled.GameObject.SetActive(false);
        var label = root.AddComponent<UnlimBooster.UnlimBoosterCountLabelAtBooster>();
        label.EnabledLabel = enabled;
        label.DisabledLabel = disabled.GameObject;
        return root;
    }

    // The double safe's countdown plate: a smaller one on the top panel's safe button, a wider one by the safe's amount.
    private static GameObject SafeX2Timer(Transform? parent, EventLook look, string asset)
    {
        // The height also sets the text size through LabelledPill: 30 gives 18 on the top panel,
        // 44 gives 26.4 beside the amount.
        var size = asset == SafeX2.TopPanelSafeX2Decorator.TopPanelObjectName ? new Vector2(96f, 30f) : new Vector2(170f, 44f);
        var root = LabelledPill(parent, asset, size, look.Back, "Timer", "00:00:00", ToColor(look.Accent));
        root.AddComponent<SafeX2.SafeX2TimerObject>().TimerText = root.Transform.Find("Timer")!.GameObject.GetComponent<Text>();
        return root;
    }

    // The panels' skins are placed at different heights; each garland is drawn so that it runs along its bar's inner edge.
    private static readonly Dictionary<string, Vector2> GarlandDrop = new(StringComparer.Ordinal)
    {
        ["Xmas_contentToppanel"] = new(0f, 8f),
        ["AmorindDayTopPanelBodyskin"] = new(0f, 79f),
        ["Chinese_new_year_lobbyToppanel"] = new(0f, -64f),
        ["Expo_contentToppanel"] = new(0f, -2f),
        ["Black_fridayTopPanel"] = new(0f, 233f),
        ["Xmas_contentBottompanel"] = new(-580f, 69f),
        ["Chinese_new_year_lobbyBottompanel"] = new(-560f, -49f),
    };

    /// <summary>
    /// Builds two nested nodes. The outer one carries the asset's name and is returned for the
    /// caller to place, while the inner one holds the per-asset offset, so moving the holder does
    /// not lose the correction.
    /// </summary>
    private static GameObject Garland(Transform? parent, EventLook look, string asset)
    {
        var holder = UiBuilder.Placed(asset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(880f, 26f));
        // An asset missing from the table gets the zero vector, which leaves its garland centred
        // on the holder.
        var root = UiBuilder.Placed("Garland", holder, new Vector2(0.5f, 0.5f), GarlandDrop.GetValueOrDefault(asset), new Vector2(880f, 26f));
        var band = root.GameObject.AddComponent<Image>();
        band.Sprite = LobbyArt.Pill(128, 26, look.Back);
        // The art is 128 wide and the band 880. Slicing stretches only the part between the 12
        // wide borders, so the rounded ends keep their shape.
        band.Type = ImageType.Sliced;
        band.Border = new Vector4(12f, 12f, 12f, 12f);
        band.RaycastTarget = false;
        // Bulbs stand 42 apart, from -420 for i = 0 to 420 for i = 20, which stays inside the
        // band's half width of 440. Even ones sit 3 up and odd ones 3 down, giving a wavy string,
        // and those with i divisible by 3 take the accent, the rest gold.
        for (var i = 0; i < 21; i++)
        {
            Dot("Bulb" + i, root, new Vector2(0.5f, 0.5f), new Vector2((i - 10) * 42f, (i % 2 == 0) ? 3f : -3f), 14f, i % 3 == 0 ? ToColor(look.Accent) : new Color(1f, 0.84f, 0.3f));
        }

        return holder.GameObject;
    }

    // A round light or motif of the decoration; clicks pass through it.
    private static void Dot(string name, RectTransform parent, Vector2 anchor, Vector2 position, float size, Color color)
    {
        var image = UiBuilder.Placed(name, parent, anchor, position, new Vector2(size, size)).GameObject.AddComponent<Image>();
        image.Sprite = LobbyArt.Disc(32);
        image.Color = color;
        image.RaycastTarget = false;
    }

    // A veil of the holiday's colour with its motif falling over it in a fixed pattern, so every run looks the same.
    private static GameObject Backdrop(Transform? parent, EventLook look, string asset)
    {
        var root = UiBuilder.Placed(asset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1600f, 900f));
        var veil = root.GameObject.AddComponent<Image>();
        veil.Sprite = PlaceholderArt.Panel(64, 64, ToColor(look.Back));
        // The sprite already holds the holiday's colour, so the tint stays white and only its
        // alpha thins the veil, letting the lobby show through.
        veil.Color = new Color(1f, 1f, 1f, 0.35f);
        veil.RaycastTarget = false;
        var accent = ToColor(look.Accent);
        // Scatters the marks without a random generator. The multipliers 337 and 211 share no
        // factor with 1600 and 900, so no x or y repeats among the 48. For i = 5, x is 1685 % 1600
        // - 800 = -715, y is 1055 % 900 - 450 = -295 and the size is 10 + 1 * 6 = 16.
        for (var i = 0; i < 48; i++)
        {
            var x = ((i * 337) % 1600) - 800f;
            var y = ((i * 211) % 900) - 450f;
            var size = 10f + (i % 4 * 6f);
            Dot("Motif" + i, root, new Vector2(0.5f, 0.5f), new Vector2(x, y), size, new Color(accent.R, accent.G, accent.B, 0.75f));
        }

        return root.GameObject;
    }

    // A whole lobby background in the holiday's colours: it stands in for the lobby's own backdrop, and its motif layer
    // travels with the strip a little faster than the backdrop did.
    private static GameObject ParallaxBackdrop(Transform? parent, EventLook look, string asset)
    {
        // The extra width of the motif layer beyond 1280, and the distance its movement is worked
        // out from; using one constant for both keeps them in step.
        const float travel = 240f;
        var root = UiBuilder.Stretched(asset, parent);
        var back = root.GameObject.AddComponent<Image>();
        back.Sprite = PlaceholderArt.Panel(64, 64, ToColor(look.Back));
        back.RaycastTarget = false;
        var layer = UiBuilder.Placed("Motifs", root, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(1280f + travel, 720f));
        // With the pivot on the left edge and the position at zero, the layer starts flush with
        // the backdrop's left side and its spare width lies to the right.
        layer.Pivot = new Vector2(0f, 0.5f);
        var accent = ToColor(look.Accent);
        // The same fixed scatter as in Backdrop, but x counts from the layer's left edge and so is
        // not shifted to negative values. For i = 7, x is 2317 % 1520 = 797, y is 1477 % 720 - 360
        // = -323 and the size is 14 + 2 * 7 = 28.
        for (var i = 0; i < 60; i++)
        {
            var x = (i * 331) % (1280 + (int)travel);
            var y = ((i * 211) % 720) - 360f;
            var size = 14f + (i % 5 * 7f);
            Dot("Motif" + i, layer, new Vector2(0f, 0.5f), new Vector2(x, y), size, new Color(accent.R, accent.G, accent.B, 0.55f));
        }

        var parallax = root.GameObject.AddComponent<LobbyParallaxBackground>();
        // The second item is the travel as a share of MoveCoef: multiplied by that constant it
        // gives back 240, the layer's spare width.
        parallax.Layers.Add((layer, travel / LobbyParalaxController.MoveCoef));
        return root.GameObject;
    }

    // The skin class each shop asset carries; a boost shop without its own class is the universal one in its colours.
    private static readonly Dictionary<string, Func<GameObject, Skins.AbstractShop>> ShopSkins = new(StringComparer.Ordinal)
    {
        ["ShopFort_knox"] = static node => node.AddComponent<Skins.ShopFortKnox>(),
        ["ShopThanksgivingday"] = static node => node.AddComponent<Skins.ShopThanksgivingDay>(),
        ["ShopVeteransday"] = static node => node.AddComponent<Skins.ShopVeteransDay>(),
        ["ShopSuper_bowl_boost_shop"] = static node => node.AddComponent<Skins.ShopSuperBowlBoostShop>(),
        ["ShopAmorindday_boost_shop"] = static node => node.AddComponent<Skins.ShopAmorindDayBoostShop>(),
        ["ShopXmas_boost_shop"] = static node => node.AddComponent<Skins.ShopXmasBoostShop>(),
        ["ShopHooray_friday"] = static node => node.AddComponent<Skins.ShopHoorayFriday>(),
        ["ShopLike_boss"] = static node => node.AddComponent<Skins.ShopLikeBoss>(),
        ["ShopFriday"] = static node => node.AddComponent<Skins.ShopFriday>(),
        ["ShopPancake_boost_shop"] = static node => node.AddComponent<Skins.SpecialShopEvent>(),
        ["ShopXp_boost"] = static node => node.AddComponent<Skins.ShopXpBoost>(),
        ["ShopAll_slots"] = static node => node.AddComponent<Skins.ShopOpenAllSlots>(),
        ["ShopStatus_boost"] = static node => node.AddComponent<Skins.ShopStatusBoost>(),
        ["ShopAll_slots_premium"] = static node => node.AddComponent<Skins.ShopOpenAllSlotsVip>(),
        ["ShopUnlim_booster"] = static node => node.AddComponent<Skins.ShopUnlimBooster>(),
        ["ShopChinese_new_year_unlim_booster"] = static node => node.AddComponent<Skins.ShopChineseNewYearUnlimBooster>(),
        ["ShopBlack_friday"] = static node => node.AddComponent<Skins.ShopBlackfriday>(),
        ["ShopDouble_hourly"] = static node => node.AddComponent<Skins.ShopHalfHourly>(),
        ["ShopSafe_x2"] = static node => node.AddComponent<Skins.ShopSafeX2>(),
    };

    // A header band over the shop's window, and a percent sticker per coin cell, which the skin
    // stands on the cells once it knows the shop.
    private static GameObject ShopSkin(Transform? parent, EventLook look, string asset)
    {
        var root = UiBuilder.Stretched(asset, parent);
        // The class added here steers the rest of the method: it decides the title, the extra
        // parts and whether percent stickers are built. An asset without an entry gets the
        // universal boost shop.
        var skin = ShopSkins.TryGetValue(asset, out var add) ? add(root.GameObject) : root.GameObject.AddComponent<Skins.ShopUniversalBoostShop>();
        root.GameObject.AddComponent<Frame.Audio.ShopSoundController>();
        var header = UiBuilder.Placed("Header", root, new Vector2(0f, 1f), new Vector2(190f, -110f), new Vector2(300f, 54f));
        var band = header.GameObject.AddComponent<Image>();
        band.Sprite = LobbyArt.Pill(150, 54, look.Back);
        band.Type = ImageType.Sliced;
        band.Border = new Vector4(24f, 24f, 24f, 24f);
        band.RaycastTarget = false;
        // Only skins of these two families multiply what is bought, so only they show "x2" after
        // the title and get stickers. "ShopPancake_boost_shop" is one of them, as its table entry
        // adds a SpecialShopEvent.
        var boosted = skin is Skins.BoostShopEvent or Skins.SpecialShopEvent;
        UiBuilder.FittedLabel("Title", header, boosted ? look.Title + " x2" : look.Title, 28f, ToColor(look.Accent), 12f);
        skin.TimerField = UiBuilder.PlacedLabel("Timer", header, new Vector2(0.5f, 0f), new Vector2(0f, -16f), new Vector2(280f, 28f), string.Empty, 20f, UiBuilder.LabelColor);
        // Has to run before the return below, because skins that are not boosted also have parts
        // of their own to receive.
        AddSkinParts(skin, root, look);
        if (!boosted)
        {
            return root.GameObject;
        }

        if (skin is Skins.SpecialShopEvent special)
        {
            // A clear sheet over the whole shop. Unlike the decorations, its image is not taken
            // out of hit testing, so it can catch clicks while active; it starts inactive and the
            // skin holds the reference to switch it.
            var cover = UiBuilder.Stretched("TransparentCanvas", root).GameObject;
            var blocker = cover.AddComponent<Image>();
            blocker.Color = Color.Clear;
            cover.SetActive(false);
            special.TransparentCanvas = cover;
        }

        var panel = UiBuilder.Stretched("Percents", root).GameObject.AddComponent<Skins.PercentsPanel>();
        skin.Percents = panel;
        for (var i = 0; i < 6; i++)
        {
            var sticker = UiBuilder.Placed("Percent" + i, panel.Transform, new Vector2(0f, 1f), new Vector2(40f, -16f), new Vector2(84f, 40f));
            var face = sticker.GameObject.AddComponent<Image>();
            face.Sprite = LobbyArt.Pill(84, 40, look.Accent);
            face.RaycastTarget = false;
            var percent = sticker.GameObject.AddComponent<Skins.PercentObject>();
            percent.PercentText = UiBuilder.FittedLabel("Text", sticker, "+0%", 22f, ToColor(look.Back), 10f);
            // All six stickers are created on the same spot, so they stay hidden until they have
            // been given a cell and a percentage.
            sticker.GameObject.SetActive(false);
            panel.Percents.Add(percent);
        }

        return root.GameObject;
    }

    // What a skin carries beyond its header: the booster skins their line, the black friday skin its size labels,
    // the experience skin its banners, one per multiplier.
    private static void AddSkinParts(Skins.AbstractShop skin, RectTransform root, EventLook look)
    {
        // Type cases also match derived classes, and the first match is taken. A skin that fits
        // none keeps just its header and needs no entry here.
        switch (skin)
        {
            case Skins.ShopUnlimBooster booster:
                booster.InfoText = UiBuilder.PlacedLabel("Info", root, new Vector2(1f, 1f), new Vector2(-230f, -110f), new Vector2(380f, 90f), string.Empty, 20f, ToColor(look.Accent));
                booster.BoosterWidget = Gui.Popups.Missions.BoostersGroupTemplate.Build(root, new Vector2(1f, 1f), new Vector2(-460f, -110f), 56f, withCount: true);
                break;
            case Skins.ShopBlackfriday blackFriday:
                var labels = UiBuilder.Stretched("SizeLabels", root);
                blackFriday.LabelMainObject = labels.GameObject;
                // Builds six pairs, the same number as the percent stickers. The two labels of a
                // pair have swapped colours and both start hidden, so the skin can show either
                // one.
                for (var i = 0; i < 6; i++)
                {
                    var xxl = RuleEventTemplates.Pill("XXL" + i, labels, new Vector2(70f, 32f), ToColor(look.Accent), "XXL", ToColor(look.Back), out _);
                    var l = RuleEventTemplates.Pill("L" + i, labels, new Vector2(70f, 32f), ToColor(look.Back), "L", ToColor(look.Accent), out _);
                    xxl.GameObject.SetActive(false);
                    l.GameObject.SetActive(false);
                    blackFriday.SizeLebels.Add(new Skins.SizeLebel(xxl.GameObject, l.GameObject));
                }

                break;
            case Skins.ShopHalfHourly:
                HalfHourlyInfo(root, look);
                break;
            case Skins.ShopXpBoost:
                var holder = UiBuilder.Placed("XpBoostBanner", root, new Vector2(1f, 1f), new Vector2(-200f, -110f), new Vector2(300f, 54f));
                // Switched off before the controller is added, since a component added to an
                // active object starts up at once and would find its banner list still empty.
                holder.GameObject.SetActive(false);
                var controller = holder.GameObject.AddComponent<Skins.ShopBoostXpController>();
                // Banners enter the controller's list in the order of the multiplier list, so an
                // index means the same in both. A multiplier of 3 gives the text "x3 EXPERIENCE"
                // and, from the character after the "x", the node name "Banner3".
                foreach (var multiplier in XpBoost.EventBoostXp.BoostXpMultiplierList)
                {
                    var text = "x" + multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture) + " EXPERIENCE";
                    var banner = RuleEventTemplates.Pill("Banner" + text[1], holder, new Vector2(300f, 54f), ToColor(look.Back), text, ToColor(look.Accent), out _);
                    banner.GameObject.SetActive(false);
                    controller.ShopBannerList.Add(banner.GameObject);
                }

                // Switched on last, so the banner of the running boost is chosen with every banner in place.
                holder.GameObject.SetActive(true);
                break;
        }
    }

    // The half-hourly note: the days a pack brings, and an info button that unfolds what the faster hourly bonus is.
    private static void HalfHourlyInfo(RectTransform root, EventLook look)
    {
        var holder = UiBuilder.Placed("HalfHourlyInfo", root, new Vector2(1f, 1f), new Vector2(-230f, -110f), new Vector2(380f, 54f));
        var info = holder.GameObject.AddComponent<Shop.Showcase.ShopHalfHourlyInfoObject>();
        var band = holder.GameObject.AddComponent<Image>();
        band.Sprite = LobbyArt.Pill(190, 54, look.Back);
        band.Type = ImageType.Sliced;
        band.Border = new Vector4(24f, 24f, 24f, 24f);
        band.RaycastTarget = false;
        // The text is a format pattern and is stored unfilled: {0} takes the number of days and
        // {1} the ending of "day", so that it can read "1 day" or "3 days".
        info.DaysText = UiBuilder.PlacedLabel("Days", holder, new Vector2(0.5f, 0.5f), new Vector2(-24f, 0f), new Vector2(320f, 44f), "Hourly bonus every 30 min for up to {0} day{1}", 18f, ToColor(look.Accent));
        info.InfoButton = UiBuilder.PlainButton("InfoButton", holder, new Vector2(1f, 0.5f), new Vector2(-26f, 0f), new Vector2(40f, 40f), ToColor(look.Accent), "i", 24f);
        var description = UiBuilder.Placed("Description", holder, new Vector2(0.5f, 0f), new Vector2(0f, -50f), new Vector2(380f, 80f));
        var back = description.GameObject.AddComponent<Image>();
        back.Sprite = PlaceholderArt.Panel(190, 40, ToColor(look.Back));
        back.Color = new Color(1f, 1f, 1f, 0.96f);
        back.RaycastTarget = false;
        UiBuilder.PlacedLabel("Text", description, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360f, 70f), "Coins bought during the event make your\nhourly bonus fill in half the time.", 18f, UiBuilder.LabelColor);
        // Zero in x and y folds the explanation away, the pose in which the "Closed" clip ends; z
        // stays at 1 because the clips leave it alone.
        description.LocalScale = new Vector3(0f, 0f, 1f);
        // The animator sits on the holder because the clips address their target as "Description",
        // a path relative to the animator's own node. Renaming or moving that child breaks the
        // unfolding.
        var animator = holder.GameObject.AddComponent<Animator>();
        animator.Controller = InfoController();
    }

    // "Closed" (the explanation folded to nothing) and "Open", switched by the flag "Active".
    private static AnimatorController InfoController()
    {
        // Scales x and y together from 0 to 1 in 0.2 seconds; the closing clip runs the other way
        // in 0.15.
        var open = new AnimationClip("Open", 0.2f).SetVectorCurves<Transform>("Description", nameof(Transform.LocalScale), ClipCurve.EaseInOut(0f, 0f, 0.2f, 1f), ClipCurve.EaseInOut(0f, 0f, 0.2f, 1f));
        var closed = new AnimationClip("Closed", 0.15f).SetVectorCurves<Transform>("Description", nameof(Transform.LocalScale), ClipCurve.EaseInOut(0f, 1f, 0.15f, 0f), ClipCurve.EaseInOut(0f, 1f, 0.15f, 0f));
        return new AnimatorControllerBuilder("HalfHourlyInfo")
            .Bool(AnimatorControllers.ActiveParameter)
            .State("Closed", closed).Default()
            .State("Open", open)
            .Transition("Closed", "Open").If(AnimatorControllers.ActiveParameter)
            .Transition("Open", "Closed").IfNot(AnimatorControllers.ActiveParameter)
            .Build();
    }

    /// <summary>
    /// The skin is 40 smaller than the popup's window in both directions, which leaves a margin of
    /// 20 on each side when centred. Its panel is tinted to 80% alpha, so the window behind still
    /// shows faintly.
    /// </summary>
    private static GameObject WelcomeSkin(Transform? parent, EventLook look, string asset)
    {
        var root = UiBuilder.Placed(asset, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, AppearingTemplate.WindowSize - new Vector2(40f, 40f));
        var back = root.GameObject.AddComponent<Image>();
        back.Sprite = PlaceholderArt.Panel(180, 110, ToColor(look.Back));
        back.Color = new Color(1f, 1f, 1f, 0.8f);
        back.RaycastTarget = false;
        UiBuilder.PlacedLabel("Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(600f, 60f), look.Title, 40f, ToColor(look.Accent));
        if (asset == "ClovaneWelcomeOffer")
        {
            // This skin hands the popup a background of its own instead of clearing it.
            var decoration = root.GameObject.AddComponent<Welcome.ClovaneWelcomeOfferDecoration>();
            // The 80% tint belongs to the image above and not to its sprite, so the background
            // handed over here carries the plain colour.
            decoration.ClovaneWelcomeOfferBackground = PlaceholderArt.Panel(180, 110, ToColor(look.Back));
        }

        return root.GameObject;
    }

    /// <summary>
    /// Builds a carousel page. Unlike the other shapes, its node is named after the asset plus
    /// "Banner". The page component, chosen from the asset's name, collects the graphics in a fixed
    /// order: the back and then the picture in Images, the title and then the line in Texts.
    /// </summary>
    private static GameObject Banner(Transform? parent, EventLook look, string asset)
    {
        var root = UiBuilder.Placed(asset + "Banner", parent, new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), BannerSize);
        var back = root.GameObject.AddComponent<Image>();
        back.Sprite = PlaceholderArt.Panel(232, 426, ToColor(look.Back));
        back.Type = ImageType.Sliced;
        // Equal slice borders on all four sides keep the panel's corners undistorted when
        // BannerSize differs from the size of the art.
        back.Border = new Vector4(PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder);
        // The back takes the clicks for the whole page, and the picture lets them through to it.
        back.RaycastTarget = true;
        var banner = Scenes.Lobby.Banners.EventPages.LobbyEventBannerLeaves.AddTo(root.GameObject, asset);
        banner.Images.Add(back);
        var title = UiBuilder.Placed("Title", root, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(210f, 50f));
        banner.Texts.Add(UiBuilder.FittedLabel("Text", title, look.Title, 30f, ToColor(look.Accent), 14f));
        var picture = UiBuilder.Placed("Picture", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(180f, 180f));
        var image = picture.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Sprite(look.Motif, 180, 180);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        banner.Images.Add(image);
        var line = UiBuilder.Placed("Line", root, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(210f, 40f));
        banner.Texts.Add(UiBuilder.FittedLabel("Text", line, look.Line, 18f, UiBuilder.LabelColor, 10f));
        return root.GameObject;
    }
}
