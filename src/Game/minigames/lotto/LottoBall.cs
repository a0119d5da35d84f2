using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>
/// One of the 50 balls: it tumbles in the sphere while the balls mix, and a caught ball rolls to its place among the
/// six, growing as it goes; a skipped roll completes at once.
/// </summary>
public sealed class LottoBall : Component
{
    public const float BallScale = 1.8f;
    public const float RollTime = 1.3f;
    public const float MixAmplitude = 10f;

    private Vector2 _home;
    private Vector2 _from;
    private Vector2 _correctPosition;
    private float _roll = -1f;

    /// <summary>Raised when a caught ball has reached its place.</summary>
    public event Action<LottoBall>? RollingEnded;

    public int Number { get; set; }

    public int BallNumber { get; set; } = -1;

    public bool IsRolling => _roll >= 0f;

    public bool IsPlaced { get; private set; }

    public static bool IsMixing { get; set; }

    public void SetHome(Vector2 home)
    {
        _home = home;
        GameObject.RectTransform!.AnchoredPosition = home;
    }

    public void SetCorrectPosition(Vector2 position) => _correctPosition = position;

    public void Catch()
    {
        _from = GameObject.RectTransform!.AnchoredPosition;
        _roll = 0f;
        GameObject.Transform.SetAsLastSibling();
    }

    /// <summary>Completes the roll at once; a ball already placed changes nothing.</summary>
    public void SkipTweenAnimations()
    {
        if (_roll >= 0f)
        {
            Place();
        }
    }

    protected override void Update()
    {
        var rect = GameObject.RectTransform!;
        if (_roll >= 0f)
        {
            _roll += Time.UnscaledDeltaTime;
            var t = Math.Min(1f, _roll / RollTime);
            var eased = 1f - ((1f - t) * (1f - t));
            rect.AnchoredPosition = Vector2.Lerp(_from, _correctPosition, eased);
            var scale = 1f + ((BallScale - 1f) * eased);
            rect.LocalScale = new Vector3(scale, scale, 1f);
            if (t >= 1f)
            {
                Place();
            }
        }
        else if (IsMixing && !IsPlaced)
        {
            rect.AnchoredPosition = _home + new Vector2(GameRandom.Range(-MixAmplitude, MixAmplitude), GameRandom.Range(-MixAmplitude, MixAmplitude));
        }
        else if (!IsPlaced)
        {
            rect.AnchoredPosition = _home;
        }
    }

    private void Place()
    {
        _roll = -1f;
        IsPlaced = true;
        var rect = GameObject.RectTransform!;
        rect.AnchoredPosition = _correctPosition;
        rect.LocalScale = new Vector3(BallScale, BallScale, 1f);
        RollingEnded?.Invoke(this);
    }
}
