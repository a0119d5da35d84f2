namespace SlotClient.Game.Frame.Effects.Flights;

/// <summary>
/// Builds the flights of the screens: a pool and a particle path on one object, its waypoints as UI points, and the
/// gold coin every coin flight carries. The screens choose the places, times and counts.
/// </summary>
public static class FlightBuilder
{
    /// <summary>Where the flying coin's template is known.</summary>
    public const string CoinTemplatePath = "Effects/FlyingCoin";

    private const float CoinSize = 46f;
    private const float BlinkSize = 120f;
    private const float BlinkSeconds = 0.35f;
    private static Sprite? _coinSprite;

    /// <summary>The flying coin: a gold disc whose face turns as it flies.</summary>
    public static Template CoinTemplate { get; } = new(CoinTemplatePath, BuildCoin);

    /// <summary>
    /// A pool of <paramref name="poolSize"/> copies of <paramref name="flyObject"/> and a path that flies them with
    /// these times and offsets, both on <paramref name="fly"/>.
    /// </summary>
    public static ParticlesPath AddPath(GameObject fly, Template flyObject, int poolSize, FlightTimes times, WaypointSettings waypoints)
    {
        ArgumentNullException.ThrowIfNull(fly);
        ArgumentNullException.ThrowIfNull(times);
        var pool = fly.AddComponent<Pool>();
        pool.ObjectTemplate = flyObject;
        pool.Limit = poolSize;
        pool.StartSize = poolSize;

        var path = fly.AddComponent<ParticlesPath>();
        path.ParticleSettings = new ParticleSettings { Template = flyObject, Pool = pool, ScaleError = times.Scale };
        path.SpawnTime = times.Spawn;
        path.FlyTime = times.Fly;
        path.Ease = times.Ease;
        path.WaypointSettings = waypoints;
        return path;
    }

    /// <summary>Appends a waypoint placed from an anchor point of <paramref name="parent"/>; an anchor object may replace the place later.</summary>
    public static Waypoint AddWaypoint(ParticlesPath path, RectTransform parent, Vector2 anchor, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(path);
        var name = "Waypoint" + (path.Waypoints.Count + 1).ToString(CultureInfo.InvariantCulture);
        var rect = UiBuilder.Placed(name, parent, anchor, position, Vector2.One);
        var waypoint = rect.GameObject.AddComponent<Waypoint>();
        path.AddWaypoint(waypoint);
        waypoint.Number = path.Waypoints.Count;
        return waypoint;
    }

    /// <summary>A flight on a canvas of its own under <paramref name="parent"/>, drawn above the panels at <paramref name="sortingOrder"/>.</summary>
    public static RectTransform OwnCanvas(string name, Transform? parent, int sortingOrder)
    {
        var canvasRect = UiBuilder.Stretched(name + "Canvas", parent);
        var canvas = canvasRect.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.OverrideSorting = parent is not null;
        return UiBuilder.Stretched(name, canvasRect);
    }

    /// <summary>The gold coin's picture, made once and shared.</summary>
    public static Sprite CoinSprite()
    {
        if (_coinSprite is null || _coinSprite.Texture.IsDestroyed)
        {
            _coinSprite = GeneratedArt.Coin(64);
        }

        return _coinSprite;
    }

    /// <summary>A flying picture of a size (a diamond, a booster), its sprite made when the first copy is.</summary>
    public static Template PictureTemplate(string path, Func<Sprite> sprite, float size) =>
        new(path, parent => Picture("Picture", parent, sprite(), size));

    /// <summary>A soft glow that swells and fades where a flight sets off or lands; its owner destroys it.</summary>
    public static Template BlinkTemplate { get; } = new("Effects/FlightBlink", BuildBlink);

    private static GameObject BuildBlink(Transform? parent)
    {
        var blink = Picture("Blink", parent, GeneratedArt.Glow(64), BlinkSize);
        var image = blink.GetComponent<Image>()!;
        image.Color = new Color(1f, 0.95f, 0.6f, 0.9f);
        blink.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        blink.Transform.TweenScale(new Vector3(1.3f, 1.3f, 1f), BlinkSeconds).SetEase(Ease.OutSine).SetLoops(-1, LoopType.Yoyo).SetLink(blink);
        return blink;
    }

    private static GameObject Picture(string name, Transform? parent, Sprite sprite, float size)
    {
        var rect = GameObject.CreateUi(name, parent).RectTransform!;
        rect.SizeDelta = new Vector2(size, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return rect.GameObject;
    }

    private static GameObject BuildCoin(Transform? parent)
    {
        var coin = GameObject.CreateUi("Coin", parent).RectTransform!;
        coin.SizeDelta = new Vector2(CoinSize, CoinSize);
        var face = UiBuilder.Stretched("Face", coin);
        var image = face.GameObject.AddComponent<Image>();
        image.Sprite = CoinSprite();
        image.RaycastTarget = false;
        coin.GameObject.AddComponent<FlyingCoin>().Face = face;
        return coin.GameObject;
    }
}
