namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>
/// The VIP carousel: between drags the content eases toward the item it centres; a drag's release moves the centred
/// item on by the items that came nearer the middle, never closer to the ends than the minimal indent.
/// </summary>
public sealed class VipLobbyScrollManager : Component
{
    public const float EaseSpeed = 10f;

    private readonly Action<PointerEventData> _beginDrag;
    private readonly Action<PointerEventData> _endDrag;
    private Transform[] _contentTransforms = [];
    private float _startPositionX;
    private bool _dragIsActive;
    private Vector2 _toPosition;

    public VipLobbyScrollManager()
    {
        _beginDrag = OnBeginDrag;
        _endDrag = OnEndDrag;
    }

    /// <summary>The object whose children are the carousel's items.</summary>
    public GameObject? ContentObject { get; set; }

    public VipLobbyScrollRect? Scroll { get; set; }

    /// <summary>The item index centred (fractional on a wide screen).</summary>
    public float CurrentIndent { get; private set; } = 1f;

    public float MinimalIndent { get; private set; } = 1f;

    public bool IsDragging => _dragIsActive;

    /// <summary>Moves the content toward the position that centres <see cref="CurrentIndent"/>; at once for <paramref name="t"/> ≤ 0.</summary>
    public void SetContentPosition(float t)
    {
        var content = ContentObject?.RectTransform;
        if (content is null || _contentTransforms.Length < 3)
        {
            return;
        }

        var x1 = X(1);
        var x2 = X(2);
        var target = content.Position.X - (x1 + ((x2 - x1) * (CurrentIndent - 1f)));

        _toPosition = new Vector2(target, content.Position.Y);
        var position = content.Position;
        var x = t > 0f ? position.X + ((_toPosition.X - position.X) * Math.Min(t, 1f)) : _toPosition.X;
        content.Position = new Vector3(x, position.Y, position.Z);
    }

    protected override void Start()
    {
        if (Engine.Runtime.Screen.Height > 0 && (float)Engine.Runtime.Screen.Width / Engine.Runtime.Screen.Height > 1.5f)
        {
            CurrentIndent = 1.5f;
            MinimalIndent = 1.5f;
        }

        var root = ContentObject?.Transform;
        var items = new Transform[root?.ChildCount ?? 0];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = root!.GetChild(i);
        }

        _contentTransforms = items;
        SetContentPosition(0f);
        if (Scroll is not null)
        {
            Scroll.BeginDrag += _beginDrag;
            Scroll.EndDrag += _endDrag;
        }
    }

    protected override void Update()
    {
        if (!_dragIsActive)
        {
            SetContentPosition(Time.DeltaTime * EaseSpeed);
        }
    }

    protected override void OnDestroy()
    {
        if (Scroll is not null)
        {
            Scroll.BeginDrag -= _beginDrag;
            Scroll.EndDrag -= _endDrag;
        }
    }

    // An item's x from the middle of the view, where the centred item stands.
    private float X(int index) =>
        _contentTransforms[Math.Clamp(index, 0, _contentTransforms.Length - 1)].Position.X - (Scroll?.GameObject.Transform.Position.X ?? 0f);

    private void OnBeginDrag(PointerEventData eventData)
    {
        _startPositionX = eventData.Position.X;
        _dragIsActive = true;
    }

    private void OnEndDrag(PointerEventData eventData)
    {
        var n = _contentTransforms.Length;
        if (_startPositionX - eventData.Position.X > 0f)
        {
            for (var i = (int)CurrentIndent; i <= n - 2; i++)
            {
                if (MathF.Abs(X(i + 1)) < MathF.Abs(X(i)))
                {
                    CurrentIndent += 1f;
                    if (CurrentIndent + MinimalIndent >= n)
                    {
                        CurrentIndent = n - 1 - MinimalIndent;
                    }
                }
            }
        }
        else
        {
            for (var i = (int)CurrentIndent; i >= 1; i--)
            {
                if (MathF.Abs(X(i - 1)) < MathF.Abs(X(i)))
                {
                    CurrentIndent -= 1f;
                    if (CurrentIndent - MinimalIndent <= 0f)
                    {
                        CurrentIndent = MinimalIndent;
                    }
                }
            }
        }

        _startPositionX = 0f;
        _dragIsActive = false;
    }
}
