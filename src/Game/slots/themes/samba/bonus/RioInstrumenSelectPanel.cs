using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Samba.Bonus;

/// <summary>
/// The instruments' pick of the Samba bonus game: the instruments rise one after another from below, the player taps
/// one, which shows the last step's multiplier, and the others show the step's other multipliers. One tap counts; three
/// seconds after the panel is done the end popup shows the server's total.
/// </summary>
public sealed class RioInstrumenSelectPanel : Component
{
    /// <summary>Seconds an instrument takes to rise or sink.</summary>
    public const float DurationAppear = 0.8f;

    /// <summary>Seconds after the pick before the other multipliers fade in.</summary>
    public const float DelayAppear = 1f;

    /// <summary>How far below its resting place an instrument waits, in the stage's units.</summary>
    public const float IndentForItems = 10f;

    /// <summary>Pixels of the stage's canvas a unit of <see cref="IndentForItems"/> stands for.</summary>
    public const float UnitPixels = 50f;

    /// <summary>Seconds between two instruments starting to rise.</summary>
    public const float RiseStagger = 0.5f;

    /// <summary>Seconds between two instruments starting to sink.</summary>
    public const float SinkStagger = 0.15f;

    /// <summary>Seconds after the rise starts before the instruments take taps.</summary>
    public const float ActivateSeconds = 2.7f;

    /// <summary>Seconds after the pick before the panel is done.</summary>
    public const float DoneSeconds = 2.5f;

    /// <summary>Seconds after the panel is done before the end popup.</summary>
    public const float ResultSeconds = 3f;

    private readonly Action _activateItems;
    private readonly Action _done;
    private readonly Action _showResultScreen;
    private bool _isSelect = true;
    private float _defaultHeight;

    public RioInstrumenSelectPanel()
    {
        _activateItems = ActivateItems;
        _done = Done;
        _showResultScreen = ShowResultScreen;
    }

    /// <summary>The instruments, left to right.</summary>
    public List<ValueController> Values { get; } = [];

    /// <summary>Raised once, a while after the pick.</summary>
    public Action? PanelDone { get; set; }

    /// <summary>An instrument was picked, or the instruments do not take taps yet.</summary>
    public bool IsSelect => _isSelect;

    /// <summary>The instruments' resting height.</summary>
    public float DefaultHeight => _defaultHeight;

    /// <summary>The end popup was asked for.</summary>
    public bool ResultShown { get; private set; }

    /// <summary>Every multiplier hidden, every instrument locked and waiting below its place, each tap leading to its pick.</summary>
    public void Initialize()
    {
        for (var i = 0; i < Values.Count; i++)
        {
            var item = Values[i];
            item.SetVisibleAlpha(false);
            if (item.Button is { } button)
            {
                button.Interactable = false;
                var index = i;
                button.OnClick.AddListener(() => OnItemClicked(index));
            }

            if (item.GameObject.RectTransform is { } rect)
            {
                _defaultHeight = rect.AnchoredPosition.Y;
                rect.AnchoredPosition = rect.AnchoredPosition with { Y = _defaultHeight - Indent };
            }
        }
    }

    /// <summary>The placeholder texts, one an instrument.</summary>
    public void SetValue(IReadOnlyList<string> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        for (var i = 0; i < Values.Count && i < values.Count; i++)
        {
            Values[i].SetValue(values[i]);
        }
    }

    /// <summary>The instruments rise one after another; a while later they take taps.</summary>
    public void AnimationItemAppear()
    {
        for (var i = 0; i < Values.Count; i++)
        {
            Values[i].GameObject.RectTransform?.TweenAnchoredPositionY(_defaultHeight, DurationAppear).SetDelay(i * RiseStagger).SetEase(Ease.OutBack).SetLink(this);
        }

        Tween.DelayedCall(ActivateSeconds, _activateItems, this);
    }

    /// <summary>The instruments sink away one after another.</summary>
    public void AnimationItemDisappear()
    {
        for (var i = 0; i < Values.Count; i++)
        {
            Values[i].GameObject.RectTransform?.TweenAnchoredPositionY(_defaultHeight - Indent, DurationAppear).SetDelay(i * SinkStagger).SetEase(Ease.InBack).SetLink(this);
        }
    }

    public void ActivateItems()
    {
        _isSelect = false;
        for (var i = 0; i < Values.Count; i++)
        {
            if (Values[i].Button is { } button)
            {
                button.Interactable = true;
            }
        }

        RespawnObject();
    }

    /// <summary>The pick: the server's multiplier on the tapped instrument, the other multipliers on the others.</summary>
    public void OnItemClicked(int idx)
    {
        if (_isSelect || idx < 0 || idx >= Values.Count)
        {
            return;
        }

        _isSelect = true;
        for (var i = 0; i < Values.Count; i++)
        {
            Values[i].ActivateAlphaAppear(i == idx, i == idx ? 0f : DelayAppear, DurationAppear);
            if (Values[i].Button is { } button)
            {
                button.Interactable = false;
            }
        }

        var last = SambaBonusGame.LastStep(ModelContainer.Instance?.Slot.BonusGame);
        Values[idx].SetValue(Format(last?.value ?? 0));
        var decoys = SambaBonusGame.Decoys(last);
        for (var i = 0; i < Values.Count; i++)
        {
            if (i == idx || decoys.Count == 0)
            {
                continue;
            }

            Values[i].SetValue(Format(decoys[0]));
            decoys.RemoveAt(0);
        }

        Values[idx].Transform.TweenPunchScale(new Vector3(0.15f, 0.15f, 0f), 0.8f).SetLink(this);
        TapOnMusicObject();
        Tween.DelayedCall(DoneSeconds, _done, this);
    }

    /// <summary>The end popup, three seconds from now.</summary>
    public void GameOver() => Tween.DelayedCall(ResultSeconds, _showResultScreen, this);

    /// <summary>The end popup with the server's total; its collect goes back to the slot.</summary>
    public void ShowResultScreen()
    {
        if (ResultShown)
        {
            return;
        }

        ResultShown = true;
        SambaBonusGame.ShowFinishPopup();
    }

    public static void RespawnObject() => RioBGSoundController.Play(static s => s.RespawnObject);

    public static void TapOnMusicObject() => RioBGSoundController.Play(static s => s.TapOnMusicObject);

    public static void OutObjects() => RioBGSoundController.Play(static s => s.OutObjects);

    /// <summary>A multiplier as "x" and the whole number with thousands separators.</summary>
    public static string Format(double value) => "x" + ConvertUtil.ConvertN0(double.IsFinite(value) ? value : 0);

    protected override void OnDestroy()
    {
        Values.Clear();
        PanelDone = null;
    }

    private static float Indent => IndentForItems * UnitPixels;

    private void Done()
    {
        if (PanelDone is { } done)
        {
            done();
            OutObjects();
        }
    }
}
