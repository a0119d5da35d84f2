using SlotClient.Game.Net.Models;
using SlotClient.Game.Gui.Panels.Hints;

namespace SlotClient.Game.Gui.Panels.Tournaments;

/// <summary>Announces the winner of a finished tournament round while the hint queue gives it the screen.</summary>
public sealed class TournamentsHint : Singleton<TournamentsHint>
{
    public const float LifeTime = 4f;
    public const float MaxLifetime = 6f;
    public const float SelfReleaseDelay = 1f;
    public const float SoundDelay = 0.5f;

    private static readonly WaitForSeconds Life = new(LifeTime);
    private static readonly WaitForSeconds Release = new(SelfReleaseDelay);

    public Text? WinAmount { get; set; }

    public Text? TitleTournaments { get; set; }

    public Animator? Animator { get; set; }

    /// <summary>What shows while the hint is up.</summary>
    public GameObject? Window { get; set; }

    /// <summary>Whether the hint is up now.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Fills the hint and shows it for its lifetime, unless a bonus is pending: then the queue goes on at once.</summary>
    public void NewTournamentWinner(TournamentsWinnerInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (WinAmount is not null)
        {
            WinAmount.Value = ConvertUtil.ConvertK(info.prizeAmount);
        }

        if (TitleTournaments is not null)
        {
            TitleTournaments.Value = "\" " + info.titleTournaments + " \"";
        }

        if (ModelContainer.Instance?.Slot.HasBonus.Value ?? false)
        {
            HintsHelper.Release();
            return;
        }

        StartRoutine(Show());
    }

    private IEnumerator Show()
    {
        IsShown = true;
        Window?.SetActive(true);
        Animator?.SetBool(AnimatorHashes.Active, true);
        yield return Life;
        Animator?.SetBool(AnimatorHashes.Active, false);
        Window?.SetActive(false);
        IsShown = false;
        yield return Release;
        HintsHelper.Release();
    }
}
