/*
 * Keeps a local tally of balls still to drop and mirrors it to a label. Enabling subscribes to the
 * static purchase and spawn events and seeds the tally from the model; from then on each event
 * adjusts it locally, without reading the model again. PachinkoPaidLeverArm polls the tally
 * through GetCount to choose between dropping balls and showing its hint.
 */
using SlotClient.Game.Minigames.Pachinko.Balls;
using SlotClient.Game.Minigames.Pachinko.Shop;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>
/// The paid game's ball counter: it starts at the server's count (a count of 1 too, so the last ball can be dropped),
/// goes down by one for each ball that leaves the gun and up by the balls a purchase credits.
/// </summary>
public sealed class PachinkoBallsCountListener : Component
{
    public const string CountFormat = "{0} <size=6>Ball{1}</size>";

    /// <summary>
    /// Built once in the constructor, so every enable and disable adds and removes the same
    /// delegate instances.
    /// </summary>
    private readonly Action<int> _addBalls;
    private readonly Action<PachinkoBallController, Side> _ballSpawned;
    private readonly Action _hideSplash;
    private int _ballCount;

    public PachinkoBallsCountListener()
    {
        _addBalls = AddBalls;
        _ballSpawned = BallSpawned;
        _hideSplash = HideSplash;
    }

    public Text? _ballCountText { get; set; }

    public GameObject? _splash { get; set; }

    public PachinkoSoundController? Sounds { get; set; }

    public int BallsCount => _ballCount;

    /// <summary>
    /// A count of 1 reads Ball and 3 reads Balls, while 0 or less blanks the label.
    /// </summary>
    public static string Format(int count) => count < 1
        ? string.Empty
        : string.Format(CultureInfo.CurrentCulture, CountFormat, count, count == 1 ? string.Empty : "s");

    public int GetCount() => _ballCount;

    public void SetCount(int count)
    {
        _ballCount = count;
        UpdateCount();
    }

    public void BallSpawned(PachinkoBallController ball, Side side)
    {
        _ballCount--;
        UpdateCount();
    }

    public void AddBalls(int count)
    {
        _ballCount += count;
        _splash?.SetActive(true);
        Tween.DelayedCall(1f, _hideSplash, this);
        Sounds?.PlayClip(PachinkoClips.Splash);
        UpdateCount();
    }

    public void UpdateCount()
    {
        if (_ballCountText is not null)
        {
            _ballCountText.Value = Format(_ballCount);
        }
    }

    protected override void OnEnable()
    {
        PachinkoBuyPanelController.OnBallsPurchased += _addBalls;
        PachinkoBallsSpawner.OnBallSpawned += _ballSpawned;
        // A missing model or a negative server count becomes 0. Enabling again replaces whatever
        // the events had tallied with the model's count.
        SetCount(Math.Max(0, ModelContainer.Instance?.Pachinko.Mapper.ballsCount ?? 0));
    }

    protected override void OnDisable()
    {
        PachinkoBuyPanelController.OnBallsPurchased -= _addBalls;
        PachinkoBallsSpawner.OnBallSpawned -= _ballSpawned;
    }

    private void HideSplash() => _splash?.SetActive(false);
}
