using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The daily wheel's banner: counts down to the next free spin each second, and once it is ready opens the wheels.</summary>
public sealed class LobbyWheelBanner : LobbyAbstractBanner
{
    private float _tick;
    private int _shown = -1;

    /// <summary>Seconds to the next free spin.</summary>
    public int Countdown { get; private set; }

    public bool CanBeClicked { get; private set; }

    /// <summary>The countdown label.</summary>
    public Text? Time { get; set; }

    /// <summary>Shown once the wheel is ready.</summary>
    public GameObject? EnterButton { get; set; }

    /// <summary>Raised on the tick that finds the wheel ready.</summary>
    public event Action? OnTimerFinished;

    /// <summary>Whether the free spin is still counting down.</summary>
    public static bool IsActive() => (ModelContainer.Instance?.Bonus.DailyLeft.Value ?? 0) > 0;

    /// <summary>The countdown as "HH : mm : ss".</summary>
    public static string Format(int seconds)
    {
        if (seconds <= 0)
        {
            return "00 : 00 : 00";
        }

        return string.Format(CultureInfo.InvariantCulture, "{0:00} : {1:00} : {2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    /// <summary>One second's step of the countdown.</summary>
    public void Tick()
    {
        if (Countdown > 0)
        {
            Countdown--;
            CanBeClicked = false;
        }
        else
        {
            CanBeClicked = true;
            OnTimerFinished?.Invoke();
        }

        foreach (var text in Texts)
        {
            text.GameObject.SetActive(!CanBeClicked);
        }

        EnterButton?.SetActive(CanBeClicked);
        if (Time is not null && _shown != Countdown)
        {
            _shown = Countdown;
            Time.Value = Format(Countdown);
        }
    }

    public override void Click()
    {
        if (CanBeClicked && LoadLevelSystem.Instance is { } loader)
        {
            loader.LoadLevel(SceneName.DailyBonus, null);
        }
    }

    protected override void Awake()
    {
        Countdown = ModelContainer.Instance?.Bonus.DailyLeft.Value ?? 0;
    }

    protected override void Start() => Tick();

    protected override void Update()
    {
        _tick += Engine.Timing.Time.UnscaledDeltaTime;
        if (_tick >= 1f)
        {
            _tick -= 1f;
            Tick();
        }
    }
}
