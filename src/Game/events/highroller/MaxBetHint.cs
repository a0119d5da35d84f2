using SlotClient.Engine.Input;

namespace SlotClient.Game.Events.HighRoller;

/// <summary>The hint over the max-bet button that tells of the high bets; the first release of the pointer after a short while hides it.</summary>
public sealed class MaxBetHint : Component
{
    private const float HideDelay = 0.8f;
    private static readonly WaitForSeconds HideWait = new(HideDelay);

    private bool _mayHide;

    public GameObject? Hint { get; set; }

    public bool IsShown => IsAlive(Hint) && Hint!.ActiveSelf;

    public void ShowHint()
    {
        if (IsAlive(Hint))
        {
            Hint!.SetActive(true);
            StartRoutine(AllowHiding());
        }
    }

    protected override void LateUpdate()
    {
        if (_mayHide && Input.GetPointerButtonUp(0))
        {
            _mayHide = false;
            if (IsAlive(Hint))
            {
                Hint!.SetActive(false);
            }
        }
    }

    private System.Collections.IEnumerator AllowHiding()
    {
        yield return HideWait;
        _mayHide = true;
    }
}
