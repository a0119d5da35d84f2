using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Events.Pancake;

/// <summary>
/// Every quest done, a slot to choose: a button per offered slot. The choice closes the popup, returns to the lobby
/// when the player is elsewhere, claims the slot and shows it in the lobby once the slot list is read again.
/// </summary>
public sealed class PancakeCompletedSlot : Popup<PancakeCompletedSlot>
{
    private bool _claimed;

    /// <summary>Its own text is a format; {0} is the number of quests.</summary>
    public Text? QuestTitleLabel { get; set; }

    /// <summary>Where the slot buttons go, one per offered slot.</summary>
    public Transform? SlotRow { get; set; }

    /// <summary>The slot buttons, in the prize's order.</summary>
    public List<Button> PlayButtons { get; } = [];

    public RewardData RewardData { get; private set; } = new();

    public void OnPlayClicked(string slotName)
    {
        if (_claimed)
        {
            return;
        }

        _claimed = true;
        PancakeClaims.RaiseRewardChosen(RewardType.Slot, slotName);
        for (var i = 0; i < PlayButtons.Count; i++)
        {
            PlayButtons[i].Interactable = false;
        }

        HideObject();
        GameEventsSystem.Instance?.ReInit();
        if (ModelContainer.Instance?.Scene.CurrentScene.Value != SceneName.Lobby)
        {
            LoadLevelSystem.Instance?.LoadLobbyLevel(false);
        }

        UpdateSlotReward(slotName);
    }

    public static void UpdateSlotReward(string slotName) => PancakeClaims.ClaimReward(slotName, () => UpdateSlot(slotName));

    /// <summary>The lobby scrolls to the slot won, when it shows that slot.</summary>
    public static void UpdateSlot(string slotName) => StateLinks.ScrollTo(slotName);

    protected override void Start()
    {
        base.Start();
        RewardData = InputData as RewardData ?? new RewardData();
        if (QuestTitleLabel is not null)
        {
            QuestTitleLabel.Value = string.Format(CultureInfo.InvariantCulture, QuestTitleLabel.Value, RewardData.QuestCount);
        }

        var slots = RewardData.SlotList ?? [];
        for (var i = 0; i < slots.Length && SlotRow is not null && PlayButtons.Count < slots.Length; i++)
        {
            var slotName = slots[i];
            var button = PancakeTemplates.SlotButton(SlotRow, i, slots.Length, slotName);
            button.OnClick.AddListener(() => OnPlayClicked(slotName));
            PlayButtons.Add(button);
        }
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        for (var i = 0; i < PlayButtons.Count; i++)
        {
            PlayButtons[i].OnClick.RemoveAllListeners();
        }
    }
}
