using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Engine.Theming;

/// <summary>
/// A step that puts a look on some cells, keeps it for a while on the game clock and takes it off again before the
/// queue goes on. The look is the theme's; the order (show, wait, hide, finish) is shared so that no theme leaves a
/// look behind or finishes before it is hidden.
/// </summary>
public abstract class TimedCellsEvent : GameEvent
{
    private float _left;

    protected TimedCellsEvent(float seconds) => _left = seconds;

    public override void StartEvent()
    {
        OnStart();
        Show();
    }

    public override IEnumerator NextFrame()
    {
        while (_left > 0f && KeepsShowing())
        {
            _left -= Time.DeltaTime;
            yield return null;
        }

        EndShowing();
    }

    /// <summary>Puts the look on the cells.</summary>
    protected abstract void Show();

    /// <summary>Takes the look off whatever cells still wear it.</summary>
    protected abstract void Hide();

    /// <summary>Whether the look still has reason to show before its time is up.</summary>
    protected virtual bool KeepsShowing() => true;

    /// <summary>Hides the look and ends the step.</summary>
    protected void EndShowing()
    {
        Hide();
        OnFinish();
    }
}
