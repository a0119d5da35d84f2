using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Resources;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Panels;

/// <summary>
/// The slot scene's coin flight: its own canvas over the panels and under the popups, a three-point path from the
/// win label over a bend to the balance's coin, and a pool of twenty coins.
/// </summary>
public static class SlotCoinsFlyTemplate
{
    /// <summary>Coins of one win.</summary>
    public const int CoinsPerWin = 20;

    /// <summary>Above the panels' canvas, below the popups'.</summary>
    public const int SortingOrder = 50;

    private const float CoinSize = 46f;
    private const string CoinTemplatePath = "Effects/FlyingCoin";
    private static Sprite? _coinSprite;

    private static Template CoinTemplate { get; } = new(CoinTemplatePath, BuildCoin);

    /// <summary>Builds the flight; its ends bind to the panels when they come.</summary>
    public static GameObject Build()
    {
        var canvasRect = UiBuilder.Stretched("CoinsFlyCanvas", null);
        var canvas = canvasRect.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;

        var flyRect = UiBuilder.Stretched("CoinsFly", canvasRect);
        var fly = flyRect.GameObject;
        var pool = fly.AddComponent<Pool>();
        pool.ObjectTemplate = CoinTemplate;
        pool.Limit = CoinsPerWin;
        pool.StartSize = CoinsPerWin;

        var path = fly.AddComponent<ParticlesPath>();
        path.ParticleSettings = new ParticleSettings { Template = CoinTemplate, Pool = pool, ScaleError = new ErrorFloat(0.8f, 1.15f) };
        path.SpawnTime = new ErrorFloat(0.8f, 1f);
        path.FlyTime = new ErrorFloat(1.5f, 2f);
        path.Ease = Ease.InOutSine;
        path.WaypointSettings = new WaypointSettings
        {
            PositionError = new ErrorFloat(-70f, 70f),
            LastWaypointPositionError = new ErrorFloat(-8f, 8f),
            IsSpecialErrorForLastWaypoint = true,
        };

        // Without panels the ends stay at these places: the win label's and the balance's in the panels' layout.
        AddWaypoint(path, flyRect, new Vector2(0.5f, 0f), new Vector2(0f, 60f));
        AddWaypoint(path, flyRect, new Vector2(0.5f, 0.5f), new Vector2(260f, 40f));
        AddWaypoint(path, flyRect, new Vector2(0.5f, 1f), new Vector2(-120f, -40f));
        fly.AddComponent<SlotCoinsFly>();
        return fly;
    }

    private static void AddWaypoint(ParticlesPath path, RectTransform parent, Vector2 anchor, Vector2 position)
    {
        var rect = UiBuilder.Placed("Waypoint" + (path.Waypoints.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), parent, anchor, position, Vector2.One);
        var waypoint = rect.GameObject.AddComponent<Waypoint>();
        path.AddWaypoint(waypoint);
        waypoint.Number = path.Waypoints.Count;
    }

    private static GameObject BuildCoin(Transform? parent)
    {
        var coin = GameObject.CreateUi("Coin", parent).RectTransform!;
        coin.SizeDelta = new Vector2(CoinSize, CoinSize);
        var face = UiBuilder.Stretched("Face", coin);
        var image = face.GameObject.AddComponent<Image>();
        if (_coinSprite is null || _coinSprite.Texture.IsDestroyed)
        {
            _coinSprite = GeneratedArt.Coin(64);
        }

        image.Sprite = _coinSprite;
        image.RaycastTarget = false;
        coin.GameObject.AddComponent<FlyingCoin>().Face = face;
        return coin.GameObject;
    }
}
