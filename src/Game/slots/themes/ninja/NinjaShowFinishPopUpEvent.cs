namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The summary popup on leaving: the contest's won fights and who leads; the event lasts while the popup shows.</summary>
public sealed class NinjaShowFinishPopUpEvent(NinjaPopUpsManager? popUps) : GameEvent
{
    public override void StartEvent()
    {
        OnStart();
        var iga = NinjaContestState.IgaWins;
        var coga = NinjaContestState.CogaWins;
        popUps?.ActivateFinishFightPopUp(NinjaBattleResultHelper.Compare(iga, coga), iga, coga);
    }

    public override IEnumerator NextFrame()
    {
        while (popUps is not null && popUps.IsShowFinishPopUp)
        {
            yield return null;
        }

        OnFinish();
    }
}
