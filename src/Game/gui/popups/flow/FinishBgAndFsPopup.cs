using System.Globalization;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>
/// The end-of-free-spins and end-of-bonus popup: the total win and, for free spins, how many were played. Collect
/// closes it; once it is gone the slot is told that its free spins or bonus game are over.
/// </summary>
public sealed class FinishBgAndFsPopup : Popup<FinishBgAndFsPopup>
{
    private bool _finished;

    /// <summary>The label of the total win (set in the template).</summary>
    public Text? TotalWinLabel { get; set; }

    /// <summary>The label of the free spins played (set in the template).</summary>
    public Text? CountLabel { get; set; }

    /// <summary>The input the popup was opened with.</summary>
    public FinishFsAndBgInfo? Info => InputData as FinishFsAndBgInfo;

    /// <summary>The collect button.</summary>
    public void OnCollectClick() => HideObject();

    public override void CloseButtonClick() => OnCollectClick();

    /// <summary>Tells the slot that its bonus game or its free spins are over.</summary>
    public void FinishPopup()
    {
        if (_finished)
        {
            return;
        }

        _finished = true;
        var info = Info;
        if (info is { State: FinishPopupState.BonusGame })
        {
            if (!info.GameInSlot && info.SlotName.Length > 0 && EngineRuntime.TryCurrent?.Scenes is { } scenes && scenes.CanLoad(info.SlotName))
            {
                scenes.SceneLoaded += RaiseAfterSlotLoaded;
                LoadLevelSystem.LoadLevelSync(info.SlotName);
                return;
            }

            SlotActions.RaiseFinishBonusGame();
            return;
        }

        SlotActions.RaiseFinishFreeSpins();
    }

    protected override void Start()
    {
        base.Start();
        var info = Info;
        TotalWinLabel?.SetText(ConvertUtil.ConvertN0(info?.TotalWin ?? 0));
        if (CountLabel is not null)
        {
            var count = info?.FSCount ?? 0;
            var format = LocalizationConfig.GetLocalizationItem(nameof(FinishBgAndFsPopup), "Count")?.GetText() ?? "Free spins played: {0}";
            CountLabel.SetText(info is { State: FinishPopupState.FreeSpins } ? string.Format(CultureInfo.CurrentCulture, format, count) : string.Empty);
        }
    }

    protected override void CompleteHide()
    {
        base.CompleteHide();
        FinishPopup();
    }

    private static void RaiseAfterSlotLoaded(Engine.Scenes.Scene scene, Engine.Scenes.LoadSceneMode mode)
    {
        if (EngineRuntime.TryCurrent?.Scenes is { } scenes)
        {
            scenes.SceneLoaded -= RaiseAfterSlotLoaded;
        }

        SlotActions.RaiseFinishBonusGame();
    }
}
