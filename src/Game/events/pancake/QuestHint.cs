using SlotClient.Engine.Input;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Events.Pancake;

/// <summary>
/// Drops down from the top panel when a quest was newly done: how many pancakes are baked and what all of them bring.
/// A tap closes it once it has stood long enough; its button opens the quest list, in the lobby.
/// </summary>
public sealed class QuestHint : Component
{
    private readonly Action _showButtonClick;
    private readonly Action _allowHide;
    private Tween? _hideHintTween;
    private bool _hintCanBeHide;
    private bool _isClicked;
    private int _panCount;

    public QuestHint()
    {
        _showButtonClick = ShowButtonClick;
        _allowHide = () => _hintCanBeHide = true;
    }

    /// <summary>Seconds after showing before a tap may close the hint.</summary>
    public float DelayBeforeHide { get; set; } = 5f;

    /// <summary>The dropped-down body; shown while the hint is open.</summary>
    public GameObject? Body { get; set; }

    /// <summary>One label per reward kind (booster, slot); each one's own text is a format with {0} the number of quests.</summary>
    public Text[] QuestLabels { get; set; } = [];

    /// <summary>One pan per quest; the first ones light up, one per quest done.</summary>
    public Engine.UI.Image[] PanList { get; set; } = [];

    public Button? ShowButton { get; set; }

    public bool IsOpen => Body?.ActiveSelf ?? false;

    public int PanCount => _panCount;

    public void ShowQuestUpdated(int completedQuestCount, int questCount, RewardType rewardType) => GameEventsSystem.AddEvent(new ActionEvent(() =>
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return;
        }

        for (var i = 0; i < QuestLabels.Length; i++)
        {
            QuestLabels[i].GameObject.SetActive(i == (int)rewardType);
        }

        if ((int)rewardType < QuestLabels.Length)
        {
            var label = QuestLabels[(int)rewardType];
            label.Value = string.Format(CultureInfo.InvariantCulture, label.Value, questCount);
        }

        _panCount = completedQuestCount;
        SetPanActiveState(_panCount, true);
        ShowHint();
    }));

    public void SetPanActiveState(int panCount, bool isActive)
    {
        for (var i = 0; i < PanList.Length; i++)
        {
            var lit = isActive && i < panCount;
            var color = PanList[i].Color;
            PanList[i].Color = new Engine.Mathematics.Color(color.R, color.G, color.B, lit ? 1f : 0.25f);
        }
    }

    /// <summary>Raised when the hint opens (analytics listens).</summary>
    public static event Action? Opened;

    /// <summary>Raised by the hint's show button.</summary>
    public static event Action? ShowClicked;

    public void ShowHint()
    {
        Body?.SetActive(true);
        Opened?.Invoke();
        _hideHintTween?.Kill();
        _hintCanBeHide = false;
        _hideHintTween = Tween.DelayedCall(DelayBeforeHide, _allowHide, this, ignoreTimeScale: true);
    }

    public void HideHint()
    {
        _hideHintTween?.Kill();
        _hideHintTween = null;
        Body?.SetActive(false);
    }

    /// <summary>Opens the quest list once per hint: at once in a lobby, else after going back to the lobby.</summary>
    public void ShowButtonClick()
    {
        if (_isClicked)
        {
            return;
        }

        _isClicked = true;
        ShowClicked?.Invoke();
        var scene = ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty;
        if (scene.Contains(SceneName.Lobby, StringComparison.Ordinal))
        {
            EventHelper.Instance?.GetEventByType<EventPancake>(EventPancake.ThemeType)?.ShowEventPopup();
        }
        else
        {
            GameEventsSystem.AddEvent(new ActionEvent(static () => LoadLevelSystem.Instance?.LoadLobbyLevel(false)));
        }
    }

    protected override void Start() => ShowButton?.OnClick.AddListener(_showButtonClick);

    protected override void Update()
    {
        if (_hintCanBeHide && IsOpen && Input.GetPointerButtonUp(0))
        {
            HideHint();
        }
    }

    protected override void OnDestroy() => ShowButton?.OnClick.RemoveAllListeners();
}
