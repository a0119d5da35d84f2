using SlotClient.Engine.Preferences;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// Moves the lobby's background layers against the strip's scrolling, each at its own speed, and keeps the last
/// scroll position across visits so the background comes back where the strip does.
/// </summary>
public sealed class LobbyParalaxController : Component
{
    public const string ScrollPositionKey = "LobbyScrollPosition";
    public const float ParalaxCoef = 1.7f;
    public const float MoveCoef = 10f;

    private readonly Action<Vector2> _onLobbyMove;
    private float _prePosition;
    private bool _started;

    public LobbyParalaxController()
    {
        _onLobbyMove = OnLobbyMove;
    }

    /// <summary>Raised at the end of the controller's start.</summary>
    public static event Action? Started;

    /// <summary>The strip's scroll view.</summary>
    public ScrollRect? Scroll { get; set; }

    /// <summary>The moving layers and their speeds (canvas units per tenth of the strip); 0 or less stays still.</summary>
    public List<(RectTransform Layer, float Speed)> Layers { get; } = [];

    /// <summary>Where an event's background goes, above the lobby's own backdrop and under the icons.</summary>
    public Transform? EventSpot { get; set; }

    /// <summary>The lobby's own backdrop, hidden while an event's background is the current one.</summary>
    public GameObject? DefaultBackground { get; set; }

    /// <summary>The event background being moved instead of the lobby's own; none while the lobby's own is current.</summary>
    public LobbyParallaxBackground? EventBackground { get; private set; }

    /// <summary>Moves the event background's layers instead of the lobby's own, starting where the strip stands.</summary>
    public void SetEventBackground(LobbyParallaxBackground? background)
    {
        if (background is null || ReferenceEquals(background, EventBackground))
        {
            return;
        }

        EventBackground = background;
        DefaultBackground?.SetActive(false);
        var offset = _prePosition * MoveCoef;
        for (var i = 0; i < background.Layers.Count; i++)
        {
            var (layer, speed) = background.Layers[i];
            if (speed > 0f && IsAlive(layer))
            {
                var position = layer.AnchoredPosition;
                layer.AnchoredPosition = new Vector2(position.X - (offset * speed), position.Y);
            }
        }
    }

    /// <summary>The lobby's own backdrop is current again.</summary>
    public void SetDefaultBackground()
    {
        EventBackground = null;
        DefaultBackground?.SetActive(true);
    }

    /// <summary>The lobby's own tiles and fly objects (the whole-picture layers are <see cref="Layers"/>).</summary>
    public LobbyParallaxBackground? OwnBackground { get; set; }

    /// <summary>The point of the background's anchored space that tiles are kept around: the screen's centre.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The last normalised scroll position the layers follow.</summary>
    public float PrePosition => _prePosition;

    /// <summary>Moves every layer by the change of the strip's normalised position.</summary>
    public void MoveLobbyBackground(float newPosition)
    {
        var d = (newPosition - _prePosition) * MoveCoef;
        Move(Layers, d);
        if (EventBackground is { } background && IsAlive(background))
        {
            Move(background.Layers, d);
        }

        if (Current is { } current)
        {
            MoveTiles(current, d);
        }

        _prePosition = newPosition;
    }

    /// <summary>The tiles and fly objects being moved: the event's background while one is set, else the lobby's own.</summary>
    private LobbyParallaxBackground? Current =>
        EventBackground is { } e && IsAlive(e) && (e.TileLayers.Count > 0 || e.FlyObjects.Count > 0) ? e
        : OwnBackground is { } own && IsAlive(own) ? own : null;

    private void MoveTiles(LobbyParallaxBackground background, float d)
    {
        for (var i = 0; i < background.TileLayers.Count; i++)
        {
            var layer = background.TileLayers[i];
            if (layer.Speed <= 0f || layer.Objects.Count == 0)
            {
                continue;
            }

            var tiles = layer.Objects;
            for (var t = 0; t < tiles.Count; t++)
            {
                var position = tiles[t].AnchoredPosition;
                tiles[t].AnchoredPosition = new Vector2(position.X - (d * layer.Speed), position.Y);
            }

            Recycle(layer, d);
        }

        // The fly objects follow the strip too, at their own parallax speed.
        for (var i = 0; i < background.FlyObjects.Count; i++)
        {
            var fly = background.FlyObjects[i];
            var position = fly.Object.AnchoredPosition;
            fly.Object.AnchoredPosition = new Vector2(position.X - (fly.ParalaxSpeed * d), position.Y);
        }
    }

    // The tile that the move carried farthest behind (the first when the tiles went left, the last when they went
    // right) goes round to the front once it is more than ParalaxCoef tile widths from the centre, so the tiles
    // ahead never run out.
    private void Recycle(ParallaxLayer layer, float d)
    {
        if (d == 0f)
        {
            return;
        }

        var tiles = layer.Objects;
        var width = layer.Rect.SizeDelta.X;
        var step = layer.DuplicateOffset + width;
        var behind = d > 0f ? tiles[0] : tiles[^1];
        if (Vector2.Distance(behind.AnchoredPosition, Center) <= width * ParalaxCoef)
        {
            return;
        }

        var y = behind.AnchoredPosition.Y;
        if (d > 0f)
        {
            behind.AnchoredPosition = new Vector2(tiles[^1].AnchoredPosition.X + step, y);
            tiles.RemoveAt(0);
            tiles.Add(behind);
        }
        else
        {
            behind.AnchoredPosition = new Vector2(tiles[0].AnchoredPosition.X - step, y);
            tiles.RemoveAt(tiles.Count - 1);
            tiles.Insert(0, behind);
        }
    }

    protected override void Update()
    {
        if (Current is not { FlyObjects.Count: > 0 } background)
        {
            return;
        }

        // Each fly object crosses to the right on its own and starts again from the spawn point once past the end.
        var step = Time.DeltaTime;
        for (var i = 0; i < background.FlyObjects.Count; i++)
        {
            var fly = background.FlyObjects[i];
            var position = fly.Object.AnchoredPosition;
            var x = position.X + (fly.Speed * step);
            fly.Object.AnchoredPosition = new Vector2(x > background.FlyObjectEndPoint ? background.FlyObjectSpownPoint : x, position.Y);
        }
    }

    private static void Move(List<(RectTransform Layer, float Speed)> layers, float d)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            var (layer, speed) = layers[i];
            if (speed <= 0f || !IsAlive(layer))
            {
                continue;
            }

            var position = layer.AnchoredPosition;
            layer.AnchoredPosition = new Vector2(position.X - (d * speed), position.Y);
        }
    }

    protected override void Start()
    {
        if (Center == Vector2.Zero && Transform is RectTransform own)
        {
            Center = new Vector2(own.Rect.Width * 0.5f, 0f);
        }

        Scroll?.OnValueChanged.AddListener(_onLobbyMove);
        MoveLobbyBackground(StoredPosition());
        _started = true;
        Started?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (_started)
        {
            Preferences.SetFloat(ScrollPositionKey, _prePosition);
        }

        if (IsAlive(Scroll))
        {
            Scroll!.OnValueChanged.RemoveListener(_onLobbyMove);
        }
    }

    /// <summary>The stored position within 0..1; a stored value that is not a number counts as the start.</summary>
    private static float StoredPosition()
    {
        var stored = Preferences.GetFloat(ScrollPositionKey, 0f);
        return float.IsFinite(stored) ? Math.Clamp(stored, 0f, 1f) : 0f;
    }

    private void OnLobbyMove(Vector2 position) => MoveLobbyBackground(position.X);
}
