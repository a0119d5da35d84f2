using R3;

namespace SlotClient.Game.Scenes.Lobby.Jackpots;

/// <summary>
/// One pot's label: the pot's name picture and its value, which jumps to the server's value at each start and then
/// grows by the server's speed each frame until the pot's finish time.
/// </summary>
public sealed class LobbyJackpotLabel : Component
{
    private readonly ReactiveProperty<long> _value = new(0);
    private IDisposable? _textSubscription;
    private long _speed;
    private long _finish;
    private bool _animIsActive;
    private float _jackpotLeft = 5f;

    /// <summary>The label's owner, destroyed when a shown pot reaches its finish; none for a panel's label.</summary>
    public LobbyJackpot? LobbyJackpot { get; set; }

    /// <summary>The pot's name picture.</summary>
    public Image? Label { get; set; }

    /// <summary>The pot's value.</summary>
    public Text? Text { get; set; }

    /// <summary>The pot shown, as a jackpot name value.</summary>
    public int JackpotIndex { get; set; }

    public long Value => _value.Value;

    public bool IsCounting => _animIsActive;

    /// <summary>Jumps to the pot's value and counts it up at the pot's speed until its finish.</summary>
    public void StartAnimation(JackpotInfo jackpot)
    {
        ArgumentNullException.ThrowIfNull(jackpot);
        _finish = jackpot.finish;
        _jackpotLeft = _finish - TimeHelpers.GetTimeNow();
        _animIsActive = true;
        _value.Value = jackpot.current;
        _speed = jackpot.speed;
    }

    public void StopAnimation() => _animIsActive = false;

    /// <summary>Stops counting and shows 0.</summary>
    public void ResetValue()
    {
        _animIsActive = false;

        // The panel stops its labels when it goes, which may be after a label's own end with its scene.
        if (!_value.IsDisposed)
        {
            _value.Value = 0;
        }
    }

    public void SetActiveText(bool active) => Text?.GameObject.SetActive(active);

    public void SetLabel(Sprite? sprite)
    {
        if (Label is not null)
        {
            Label.Sprite = sprite;
        }
    }

    public System.Numerics.Vector2 GetLabelSizeX() => GameObject.RectTransform?.SizeDelta ?? System.Numerics.Vector2.Zero;

    public void SetSize(System.Numerics.Vector2 size, float duration) => GameObject.RectTransform?.TweenSizeDelta(size, duration).SetLink(GameObject);

    protected override void Start() =>
        _textSubscription = _value.Subscribe(this, static (value, label) =>
        {
            ConvertUtil.WriteN0(label.Text, value);
        });

    protected override void Update()
    {
        if (!_animIsActive)
        {
            return;
        }

        if (_jackpotLeft <= 0f)
        {
            _animIsActive = false;
            LobbyJackpot?.JackpotFinish();
            return;
        }

        var delta = Time.DeltaTime;
        var growth = (long)(delta * _speed);
        if (growth != 0)
        {
            _value.Value += growth;
        }

        _jackpotLeft -= delta;
    }

    protected override void OnDestroy()
    {
        _textSubscription?.Dispose();
        _value.Dispose();
    }
}
