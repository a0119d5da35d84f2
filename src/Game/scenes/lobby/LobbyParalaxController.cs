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

        _prePosition = newPosition;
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
