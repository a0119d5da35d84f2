/*
 * Activates the announcement, yields once per frame until its OnClosed has fired, and only then
 * calls OnFinish.
 */
namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>Shows the announcement and lasts until it has closed.</summary>
public sealed class AnnounceDailyBonusEvent : GameEvent
{
    private readonly AnnounceDailyBonus _announce;
    private bool _finished;

    public AnnounceDailyBonusEvent(AnnounceDailyBonus announce)
    {
        _announce = announce;
    }

    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        // Subscribed before the activation, so a close raised while the object is being switched
        // on still ends the wait.
        _announce.OnClosed += Closed;
        _announce.GameObject.SetActive(true);
        while (!_finished)
        {
            yield return null;
        }

        _announce.OnClosed -= Closed;
        OnFinish();
    }

    private void Closed() => _finished = true;
}
