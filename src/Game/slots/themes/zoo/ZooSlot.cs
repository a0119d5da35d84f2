using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>
/// The Zoo machine. When the server's answer has further steps, its bonus and free-spin cells turn their headers wild
/// before each further step's lines. Beside the reels the animal panel follows the server's counter of the selected
/// animal: set when the slot opens, its ring moved after every base-game spin, turned to the next animal when the
/// counter starts again, set again after a bonus game, and slid away while free spins or a bonus game run. Its
/// bonus game is the penguins, a scene of its own.
/// </summary>
public sealed class ZooSlot : SlotBase
{
    /// <summary>Seconds after the start before the panel is set.</summary>
    public const float PanelSetDelay = 0.1f;

    private static readonly string[] SoundNames = [ZooIcon.ChangeIconToWildSoundName, ZooGraphicsDrawer.WildAnimSoundName];

    private readonly Action _setPanel;

    public ZooSlot() => _setPanel = SetPanelAtOnce;

    /// <summary>The panel's reel.</summary>
    public ZooPanelReelStripe? BorderReelStripe { get; set; }

    /// <summary>The animal panel.</summary>
    public ZooPanel? ZooPanel { get; set; }

    /// <summary>The counter was just refilled for a new animal.</summary>
    public bool ReelShouldRespin() => Mechanics is { } m && m.zooLeft == m.zooCount;

    /// <summary>Queues the panel's move to the model's animal and counter.</summary>
    public void AddPanelSpinEvent(bool isInstant)
    {
        var m = Mechanics;
        GameEventsSystem.AddEvent(new ZooPanelSpinEvent(BorderReelStripe, m?.zooSelected ?? 0, m?.zooLeft ?? 0, isInstant));
    }

    public override void SpecialMechanic()
    {
        base.SpecialMechanic();
        var steps = Model.SpinSteps;
        var guard = 0;
        while (!steps.IsLastStep() && guard++ < SpinStepsLimit)
        {
            GameEventsSystem.AddEvent(new ZooIconSwichEvent(Group?.ReelStripes));
            steps.GetCurrentSpin();
            steps.NextSpin();
            AnimateHighlightWinlines();
        }
    }

    public override void FinishBonusGame()
    {
        base.FinishBonusGame();
        AddPanelSpinEvent(true);
    }

    public override void SpinOver()
    {
        base.SpinOver();
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return;
        }

        BorderReelStripe?.UpdateIcon(Mechanics?.zooLeft ?? 0);
        if (ReelShouldRespin())
        {
            AddPanelSpinEvent(false);
        }
    }

    protected override void SafeStart()
    {
        AddSounds(SlotSoundController.Instance);
        base.SafeStart();
        if (ZooPanel is { } panel)
        {
            HeldSubscriptions.Hold(this, GlobalSlotMachineState.IsFreeSpinActive.Subscribe(panel, static (on, p) => p.ShowOrHide(on)));
            HeldSubscriptions.Hold(this, GlobalSlotMachineState.IsBonusGameActive.Subscribe(panel, static (on, p) => p.ShowOrHide(on)));
        }

        if (BorderReelStripe is { } reel)
        {
            reel.PanelIcon?.ZooCount = () => Mechanics?.zooCount ?? 0;
            reel.Init(Mechanics?.zooReel);
        }

        Tween.DelayedCall(PanelSetDelay, _setPanel, GameObject);
        if (Model.Freespins.Value == 0 && !GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            ZooPanel?.ShowOrHide(false);
        }
    }

    private const int SpinStepsLimit = 20;

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    private MechanicsMapper? Mechanics => (SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics;

    private Engine.Reels.ReelGroup? Group => ReelGroup ?? (Drawer ?? GraphicsDrawerBase.Current)?.ReelGroup;

    private void SetPanelAtOnce()
    {
        var m = Mechanics;
        BorderReelStripe?.StartSpin(m?.zooSelected ?? 0, m?.zooLeft ?? 0, true);
    }

    private static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < SoundNames.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("zoo " + SoundNames[i])));
        }
    }
}
