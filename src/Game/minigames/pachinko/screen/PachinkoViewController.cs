using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Minigames.Pachinko.Balls;
using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Minigames.Pachinko.Shop;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>
/// The screen around the board: Back (hidden while the balls drop), the total win shown at the end of each drop and
/// hidden when balls are bought, and the two flying particles — from the last landed ball to the total win, and from
/// the total win to the balance hint when the player collects.
/// </summary>
public sealed class PachinkoViewController : Singleton<PachinkoViewController>
{
    public const float FlyTime = 1.5f;

    private readonly Action _close;
    private readonly Action _leverPressed;
    private readonly Action<PachinkoBallController?> _lastBallFinished;
    private readonly Action<int> _onBallPurchased;
    private readonly Action _playTotalWin;
    private readonly Vector3[] _points = new Vector3[8];

    public PachinkoViewController()
    {
        _close = Close;
        _leverPressed = LeverPressed;
        _lastBallFinished = LastBallFinished;
        _onBallPurchased = OnBallPurchased;
        _playTotalWin = PlayTotalWin;
    }

    public MiniGameWinHint? WinHint { get; set; }

    public Button? _backButton { get; set; }

    public PachinkoTotalWinController? _totalWinController { get; set; }

    public GameObject? _flyingParticle { get; set; }

    public GameObject? _flyingHintParticle { get; set; }

    public Transform? _path { get; set; }

    public Transform? _hintPath { get; set; }

    /// <summary>Where the first particle starts when a drop had no ball to start from.</summary>
    public Transform? BoardCentre { get; set; }

    /// <summary>Raised when Back closes the board (analytics listens).</summary>
    public static event Action? Closed;

    public static string GetMiniGameName() => "pachinko";

    public void Close()
    {
        if (!PachinkoStartLogo.StartLogoFinished)
        {
            return;
        }

        if (_backButton is not null)
        {
            _backButton.Interactable = false;
        }

        Closed?.Invoke();
        LoadLevelSystem.Instance?.LoadBonusLevel();
    }

    public void LeverPressed() => _backButton?.GameObject.SetActive(false);

    public void LastBallFinished(PachinkoBallController? ball)
    {
        _backButton?.GameObject.SetActive(true);
        PachinkoSoundController.Instance?.PlayClip(PachinkoClips.ScoreFlying);
        _totalWinController?.Activate();
        ActivateFlyParticle(ball);
    }

    public void OnBallPurchased(int count) => _totalWinController?.Hide();

    public void ActivateFlyParticle(PachinkoBallController? ball)
    {
        var start = ball?.View is { } view ? view.Position : BoardCentre?.Position ?? Transform.Position;
        var count = GetPath(_path);
        FlyParticle(_flyingParticle, start, count, FlyTime, _playTotalWin);
    }

    public void FlyParticleToHint(Action? onCompleted)
    {
        var count = GetPath(_hintPath);
        if (WinHint is not null && count > 0)
        {
            _points[count - 1] = WinHint.GetTextTransform().Position;
        }

        var start = _totalWinController?.GetWinTextTransform().Position ?? Transform.Position;
        FlyParticle(_flyingHintParticle, start, count, FlyTime, onCompleted);
    }

    /// <summary>Flies the particle from the start through the first <paramref name="count"/> points, then hides it and calls back.</summary>
    public void FlyParticle(GameObject? particle, Vector3 start, int count, float time, Action? onCompleted)
    {
        if (particle is null || count == 0)
        {
            onCompleted?.Invoke();
            return;
        }

        particle.SetActive(true);
        particle.Transform.Position = start;
        particle.Transform.KillTweens();
        particle.Transform.TweenPath(_points.AsSpan(0, count), time).OnComplete(() =>
        {
            particle.SetActive(false);
            onCompleted?.Invoke();
        });
    }

    /// <summary>The world positions of the container's children into the point buffer; returns how many.</summary>
    public int GetPath(Transform? container)
    {
        if (container is null)
        {
            return 0;
        }

        var count = Math.Min(container.ChildCount, _points.Length);
        for (var i = 0; i < count; i++)
        {
            _points[i] = container.GetChild(i).Position;
        }

        return count;
    }

    protected override void AddEvents()
    {
        _backButton?.OnClick.AddListener(_close);
        WinHint?.SetTextField();
        PachinkoBallsSpawner.OnBallFinished += _lastBallFinished;
        PachinkoLeverArm.OnLeverPressed += _leverPressed;
        PachinkoBuyPanelController.OnBallsPurchased += _onBallPurchased;
    }

    protected override void RemoveEvents()
    {
        _backButton?.OnClick.RemoveListener(_close);
        PachinkoBallsSpawner.OnBallFinished -= _lastBallFinished;
        PachinkoLeverArm.OnLeverPressed -= _leverPressed;
        PachinkoBuyPanelController.OnBallsPurchased -= _onBallPurchased;
    }

    private static void PlayTotalWin() => PachinkoSoundController.Instance?.PlayClip(PachinkoClips.TotalWin);
}
