using SlotClient.Game.Minigames.Pachinko.Balls;
using SlotClient.Game.Minigames.Pachinko.Flow;
using SlotClient.Game.Minigames.Pachinko.Shop;

namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>The host beside the board: she cheers the drop on, celebrates its end and starts over when balls are bought.</summary>
public sealed class PachinkoGirlController : Component
{
    public const string WinAnimationKey = "Win";
    public const string RestartAnimationKey = "Restart";
    public const string ActiveAnimationKey = "Active";

    private readonly Action _onDrop;
    private readonly Action<int> _onBought;
    private readonly Action<PachinkoBallController?> _onFinished;

    public PachinkoGirlController()
    {
        _onDrop = OnDrop;
        _onBought = OnBought;
        _onFinished = OnFinished;
    }

    /// <summary>The speech bubble and its text, the look each trigger gives her.</summary>
    public Text? Bubble { get; set; }

    /// <summary>The last trigger set.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>Width over height of the screen the scene is shown on.</summary>
    public float AspectRatio { get; set; } = 16f / 9f;

    protected override void Start()
    {
        if (AspectRatio < 1.5f)
        {
            Transform.LocalScale = new Vector3(0.75f, 0.75f, 0.75f);
        }

        PachinkoLeverArm.OnLeverPressed += _onDrop;
        PachinkoBuyPanelController.OnBallsPurchased += _onBought;
        PachinkoBallsSpawner.OnBallFinished += _onFinished;
        Say(RestartAnimationKey, "GOOD LUCK!");
    }

    protected override void OnDestroy()
    {
        PachinkoLeverArm.OnLeverPressed -= _onDrop;
        PachinkoBuyPanelController.OnBallsPurchased -= _onBought;
        PachinkoBallsSpawner.OnBallFinished -= _onFinished;
    }

    private void OnDrop() => Say(ActiveAnimationKey, "GO, GO, GO!");

    private void OnBought(int count) => Say(RestartAnimationKey, "MORE BALLS!");

    private void OnFinished(PachinkoBallController? ball) => Say(WinAnimationKey, "WELL PLAYED!");

    private void Say(string trigger, string text)
    {
        LastTrigger = trigger;
        if (Bubble is not null)
        {
            Bubble.Value = text;
        }
    }
}
