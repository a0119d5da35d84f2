/*
 * Puts the level-up hint together in one pass: a layer with the LevelUpHint component on its root,
 * a fitted card inside it, two stacked pages and three reward flights. Nothing here fills the
 * pages; LevelUpHint gets two row factories and calls them for each reward or rise when it is
 * shown, then places and fills the row itself. The flights start out on a default path, and
 * LevelUpHint names their real ends just before it spawns on them. The drawn diamond and booster
 * pictures are kept in static fields, so hints built later share them.
 */
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Frame.Effects.Flights;
using SlotClient.Game.Gui.Panels.Flights;

using SlotClient.Game.Gui.Popups.Missions;

namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>Builds the level-up hint: a card at the right edge with the new level and a page of rows below it.</summary>
public static class LevelUpHintTemplate
{
    /// <summary>Where the hint's template is registered.</summary>
    public const string Path = ResourcesStorage.PanelsFolder + nameof(LevelUpHint);

    /// <summary>The object that places the card on the screen.</summary>
    public const string FitName = "Fit";

    /// <summary>The card's height at 16:9 and wider.</summary>
    public const float CardY = -20f;

    /// <summary>At 4:3 and squarer the card is this much smaller and this low.</summary>
    public const float NarrowScale = 0.82f;

    public const float NarrowY = -50f;

    /// <summary>
    /// The two aspects at which the fit curves begin and end, about 1.333 and 1.778.
    /// </summary>
    private const float NarrowAspect = 4f / 3f;
    private const float WideAspect = 16f / 9f;

    private static readonly Vector2 Size = new(300f, 330f);
    /// <summary>
    /// A row is built 6 units lower than this, so 280 by 46. LevelUpHint takes a built row's own
    /// height as the step between rows, which puts the first centres at -23 and -69 from the page's
    /// top.
    /// </summary>
    private static readonly Vector2 RowSize = new(280f, 52f);
    private static readonly Color CardColor = new(0.12f, 0.08f, 0.3f, 0.95f);
    private static readonly Color RowColor = new(0.2f, 0.14f, 0.42f);

    private static readonly FlightTimes CoinsTimes = new(new ErrorFloat(0.6f, 0.8f), new ErrorFloat(1.2f, 1.6f), new ErrorFloat(0.7f, 1f), Ease.InOutSine);
    /// <summary>
    /// Both bounds of each pair are equal, so a lone diamond or booster gets fixed times where the
    /// coins get a spread. LevelUpHint holds its own delays for the blink at the far end (1.3 and
    /// 1.4 s), so retiming this flight means checking those too.
    /// </summary>
    private static readonly FlightTimes OneTimes = new(new ErrorFloat(0f, 0f), new ErrorFloat(1.3f, 1.3f), new ErrorFloat(1f, 1f), Ease.InOutSine);
    private static readonly Template DiamondTemplate = FlightBuilder.PictureTemplate("Effects/FlyingDiamond", DiamondSprite, 56f);
    private static readonly Template BoosterTemplate = FlightBuilder.PictureTemplate("Effects/FlyingBooster", BoosterSprite, 56f);
    private const int DiamondIconId = 10;
    /// <summary>
    /// Both caches are read through a pattern that fails on a null sprite and on a destroyed
    /// texture, so a picture lost with its texture is drawn again on the next request.
    /// </summary>
    private static Sprite? _diamond;
    private static Sprite? _booster;

    /// <summary>
    /// Hands over only the builder; no hint exists until it is run with a parent.
    /// </summary>
    public static void Register(ResourceRegistry registry) => registry.RegisterTemplate(Path, static parent => Build(parent));

    private static GameObject Build(Transform? parent)
    {
        // LevelUpHint switches this root on and off, and the card and the flights hang under it,
        // so hiding the hint deactivates them together.
        var root = OwnLayer.Create(nameof(LevelUpHint), parent, OwnLayer.HintsOrder, out _);
        var hint = root.GameObject.AddComponent<LevelUpHint>();
        // On a squarer screen the card is smaller and a little lower, clear of the top panel's widgets; the card
        // itself scales in its show animation, so the fit holds it.
        var place = UiBuilder.Placed(FitName, root, new Vector2(1f, 0.5f), new Vector2(-170f, CardY), Size);
        var fit = place.GameObject.AddComponent<LevelUpHintTransformController>();
        // At 16:10 the aspect 1.6 lies 0.6 of the way between the two ends, so the scale is 0.82 +
        // 0.6 * 0.18 = 0.928 and the height below is -50 + 0.6 * 30 = -32.
        fit.ResizeCurve = AnimationCurve.Linear(NarrowAspect, NarrowScale, WideAspect, 1f);
        fit.MoveCurve = AnimationCurve.Linear(NarrowAspect, NarrowY, WideAspect, CardY);
        var card = UiBuilder.Placed("Card", place, new Vector2(0.5f, 0.5f), Vector2.Zero, Size);
        hint.Animator = UiBuilder.AddPanelAnimator(card.GameObject);
        UiBuilder.Box("Background", card, new Vector2(0.5f, 0.5f), Vector2.Zero, Size, CardColor);
        UiBuilder.PlacedLabel("Title", card, new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(280f, 32f), "LEVEL UP!", 28f, PanelColors.Gold);
        hint.LevelLabel = UiBuilder.PlacedLabel("Level", card, new Vector2(0.5f, 1f), new Vector2(0f, -72f), new Vector2(280f, 50f), string.Empty, 44f, Color.White);

        // The pages' area reaches from 5 to 225 units above the card's bottom, just under the
        // level number, whose box begins at 233. Both pages fill this same area, so only one may
        // be active at a time; LevelUpHint.ShowPage switches them as a pair.
        var pages = UiBuilder.Placed("Pages", card, new Vector2(0.5f, 0f), new Vector2(0f, 115f), new Vector2(RowSize.X, 220f));
        hint.RewardsPage = UiBuilder.Stretched("RewardsPage", pages).GameObject;
        hint.UpsPage = UiBuilder.Stretched("UpsPage", pages).GameObject;
        hint.RewardEntryFactory = static page => Reward(page);
        hint.UpEntryFactory = static page => Up(page);
        hint.CoinSprite = FlightBuilder.CoinSprite();
        hint.StatusPointSprite = DiamondSprite();

        // The rewards fly from the card, so they sit on its layer, above the panels they land on.
        hint.RewardsCoinsFly = Flight(root, "RewardsCoinsFly", FlightBuilder.CoinTemplate, LevelUpHint.RewardCoinsCount, CoinsTimes);
        // The count of 1 matches the single particle LevelUpHint spawns on this flight and the
        // next, as RewardCoinsCount does for the coins.
        hint.RewardsDiamondFly = Flight(root, "RewardsDiamondFly", DiamondTemplate, 1, OneTimes);
        hint.RewardsBoosterFly = Flight(root, "RewardsBoosterFly", BoosterTemplate, 1, OneTimes);
        // Only the diamond and the booster get a blink, because LevelUpHint asks for one at both
        // ends of those flights and for none on the coins.
        hint.RewardsDiamondFly.SetFXBlink(FlightBuilder.BlinkTemplate);
        hint.RewardsBoosterFly.SetFXBlink(FlightBuilder.BlinkTemplate);
        return root.GameObject;
    }

    private static AnchoredSlotFly Flight(RectTransform root, string name, Template flyObject, int count, FlightTimes times)
    {
        var rect = UiBuilder.Stretched(name, root);
        // Points on the way may stray by up to 90 units, but the last has its own error of 6, so
        // the pieces spread in flight and still land close to their target.
        var path = FlightBuilder.AddPath(rect.GameObject, flyObject, count, times, new WaypointSettings
        {
            PositionError = new ErrorFloat(-90f, 90f),
            LastWaypointPositionError = new ErrorFloat(-6f, 6f),
            IsSpecialErrorForLastWaypoint = true,
        });

        // Until the hint names the ends, the flight runs from the card towards the top of the screen.
        FlightBuilder.AddWaypoint(path, rect, new Vector2(1f, 0.5f), new Vector2(-170f, 0f));
        // LevelUpHint replaces just the start and the end, so this point is what bends the route
        // between them.
        FlightBuilder.AddWaypoint(path, rect, new Vector2(0.5f, 0.5f), new Vector2(200f, 120f));
        FlightBuilder.AddWaypoint(path, rect, new Vector2(0.5f, 1f), new Vector2(0f, -40f));
        return rect.GameObject.AddComponent<AnchoredSlotFly>();
    }

    // The reels' own diamond, so the status points read as the gem the player knows.
    private static Sprite DiamondSprite() => _diamond is { Texture.IsDestroyed: false } cached ? cached : _diamond = PlaceholderArt.ReelIcon(string.Empty, DiamondIconId, 64);

    private static Sprite BoosterSprite() => _booster is { Texture.IsDestroyed: false } cached ? cached : _booster = PlaceholderArt.Sprite("booster", 64, 64);

    private static RewardEntry Reward(Transform page)
    {
        // The zero position is provisional: LevelUpHint moves the row to its place once it knows
        // the index.
        var rect = UiBuilder.Placed("RewardEntry", page, new Vector2(0.5f, 1f), Vector2.Zero, RowSize - new Vector2(0f, 6f));
        UiBuilder.Box("Background", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, rect.SizeDelta, RowColor);
        var row = rect.GameObject.AddComponent<RewardEntry>();
        var icon = UiBuilder.Placed("Image", rect, new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(40f, 40f));
        row.Image = icon.GameObject.AddComponent<Image>();
        row.Image.PreserveAspect = true;
        // Shares the picture's spot, since a booster reward comes with a null sprite and is shown
        // through this group instead. The group's own count is left out because the Amount label
        // already carries it.
        row.Boosters = BoostersGroupTemplate.Build(rect, new Vector2(0f, 0.5f), new Vector2(26f, 0f), 40f, withCount: false);
        row.Header = UiBuilder.PlacedLabel("Header", rect, new Vector2(0f, 0.5f), new Vector2(120f, 0f), new Vector2(150f, 40f), string.Empty, 20f, UiBuilder.LabelColor);
        row.Amount = UiBuilder.PlacedLabel("Amount", rect, new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(96f, 40f), string.Empty, 24f, PanelColors.Gold);
        return row;
    }

    private static UpEntry Up(Transform page)
    {
        var rect = UiBuilder.Placed("UpEntry", page, new Vector2(0.5f, 1f), Vector2.Zero, RowSize - new Vector2(0f, 6f));
        UiBuilder.Box("Background", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, rect.SizeDelta, RowColor);
        var row = rect.GameObject.AddComponent<UpEntry>();
        // With no picture in the row, the header can start 5 units from the left edge and end at
        // 175, short of the amount's box at 182.
        row.Header = UiBuilder.PlacedLabel("Header", rect, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(170f, 40f), string.Empty, 20f, UiBuilder.LabelColor);
        row.Amount = UiBuilder.PlacedLabel("Amount", rect, new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(96f, 40f), string.Empty, 24f, PanelColors.Gold);
        return row;
    }
}
