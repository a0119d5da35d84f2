namespace SlotClient.Game.Social.Video;

/// <summary>
/// The desktop's rewarded video: a dark screen over everything that counts down for a few seconds of unscaled
/// time (at least the issued video's length), as an advertising network's player would, then reports the video shown
/// and goes.
/// </summary>
public sealed class VideoStandInScreen : Component
{
    public const float PlaySeconds = 3f;

    private float _left = PlaySeconds;
    private int _shownSeconds = -1;

    /// <summary>Told once, when the video has played to its end.</summary>
    public Action? Shown { get; set; }

    public Text? CountdownLabel { get; set; }

    /// <summary>Builds the screen over the given parent (the popup canvas) and starts it for the given seconds.</summary>
    public static VideoStandInScreen Play(Transform parent, float seconds, Action shown)
    {
        var root = UiBuilder.Stretched(nameof(VideoStandInScreen), parent);
        var back = root.GameObject.AddComponent<Image>();
        back.Color = new Color(0.02f, 0.02f, 0.05f, 0.96f);
        var title = UiBuilder.Placed("Title", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(900f, 60f));
        UiBuilder.LocalizedLabel("TitleText", title, nameof(VideoStandInScreen), "Playing", 40f, UiBuilder.TitleColor);
        var screen = root.GameObject.AddComponent<VideoStandInScreen>();
        screen.CountdownLabel = UiBuilder.PlacedLabel("Countdown", root, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(300f, 60f), string.Empty, 44f, UiBuilder.LabelColor);
        screen.Shown = shown;
        screen._left = seconds;
        return screen;
    }

    protected override void Update()
    {
        _left -= Time.UnscaledDeltaTime;
        var seconds = (int)MathF.Ceiling(Math.Max(_left, 0f));
        if (seconds != _shownSeconds && CountdownLabel is not null)
        {
            _shownSeconds = seconds;
            CountdownLabel.SetText(seconds.ToString(System.Globalization.CultureInfo.CurrentCulture));
        }

        if (_left > 0f)
        {
            return;
        }

        var shown = Shown;
        Shown = null;
        Destroy(GameObject);
        shown?.Invoke();
    }
}
