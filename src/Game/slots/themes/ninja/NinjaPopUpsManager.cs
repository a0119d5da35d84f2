using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The machine's popups: the team choice on entering, the start-fight banner before each fight and the summary on leaving.</summary>
public sealed class NinjaPopUpsManager : Component
{
    public const string StartFightClip = "StartFightPopUp";
    public const string ChooseTeamPopUpClip = "ChooseTeam";
    public const string NinJaBonusGameSceneName = "ninjaBonusGame1";

    public GameObject? StartFightPopUp { get; set; }

    public NinjaFinishFightPopUpManager? FinishPopUp { get; set; }

    public NinjaChooseTeamPopUp? ChooseTeamPopUp { get; set; }

    /// <summary>The summary shows.</summary>
    public bool IsShowFinishPopUp => FinishPopUp is { GameObject.ActiveSelf: true };

    /// <summary>
    /// On entering: with free spins left, a bonus game pending or back from the weapon game there is no choice, and the
    /// bars mark the team the server holds; otherwise the choice opens.
    /// </summary>
    public void ActivateChooseTeamPopUp()
    {
        var models = ModelContainer.Instance;
        var slot = models?.Slot;
        if (slot is null || slot.Freespins.Value > 0 || slot.HasBonus.Value || models!.Scene.PreviousScene.Value == NinJaBonusGameSceneName)
        {
            NinjaChooseTeamPopUp.OnCommandSelected(NinjaContestState.Team.ToString(CultureInfo.InvariantCulture));
            return;
        }

        ChooseTeamPopUp?.Activate();
        PlaySound(ChooseTeamPopUpClip);
    }

    /// <summary>Shows or hides the start-fight banner, with its sound either way.</summary>
    public void ActivateStartFightPopUp(bool isActive)
    {
        StartFightPopUp?.SetActive(isActive);
        PlaySound(StartFightClip);
    }

    /// <summary>Opens the summary.</summary>
    public void ActivateFinishFightPopUp(NinjaBattleResult result, int igaPoints, int cogaPoints) => FinishPopUp?.Activate(result, igaPoints, cogaPoints);

    protected override void Start() => ActivateChooseTeamPopUp();

    private static void PlaySound(string name) => SlotSoundController.Instance?.PlayAdditionalSound(name, 0f, 0.5f, SlotSoundController.MaxVolume);
}
