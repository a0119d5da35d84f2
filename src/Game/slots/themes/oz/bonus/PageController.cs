using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Oz.Bonus;

/// <summary>
/// A chapter of the book: a row of picks. The pick shows the step's value times the total bet (or "Collect"), the
/// other picks the step's decoys in grey. A winning pick turns the page to the chapter's story, adds the win to the
/// total and goes back to the first page; a collect ends the book.
/// </summary>
public sealed class PageController : BasePageController
{
    /// <summary>The word of a pick worth less than a coin.</summary>
    public const string CollectText = "Collect";

    /// <summary>Seconds from a pick to the end of a collect.</summary>
    public const float CollectSeconds = 1.5f;

    /// <summary>Seconds from a pick to the page turning to the story.</summary>
    public const float PageUpdateSeconds = 3f;

    /// <summary>Seconds from a pick to the chapter's close.</summary>
    public const float DeactivateSeconds = 9f;

    /// <summary>Seconds from a pick to the way back to the first page.</summary>
    public const float BackSeconds = 11f;

    private static readonly Color LoseColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The story's second page.</summary>
    public SecondPageAppear? SecondPageAppear { get; set; }

    /// <summary>The prefix of the chapter's sound names.</summary>
    public string EnemyName { get; set; } = string.Empty;

    /// <summary>The pick buttons.</summary>
    public List<Button> ActiveItems { get; } = [];

    /// <summary>One value label a pick button, same order.</summary>
    public List<Text> Numbers { get; } = [];

    /// <summary>The pick made on this page, or -1.</summary>
    public int Picked { get; private set; } = -1;

    /// <summary>The book this page belongs to.</summary>
    public OzBonusGame? Game { get; set; }

    /// <summary>The text of a pick: the step's value (or its decoy of that index) times the total bet, "Collect" below a coin.</summary>
    public static string GetPrize(BonusGameplay? step, bool isWin, int index, long totalBet)
    {
        double n = 0;
        if (step is not null)
        {
            n = isWin ? step.value : step.list is { } list && index >= 0 && index < list.Count ? list[index] : 0;
        }

        var whole = double.IsFinite(n) ? (int)Math.Clamp(Math.Truncate(n), int.MinValue, int.MaxValue) : 0;
        var amount = whole <= 0 ? 0 : (long)Math.Min((double)whole * totalBet, long.MaxValue / 2);
        return amount < 1 ? CollectText : WinFormatHelper.Format(amount, true, WinFormatHelper.ShortenMinValue);
    }

    public override void Initialize()
    {
        base.Initialize();
        WireButtons(ActiveItems, OnItemClicked);
    }

    public override void ActivatePage()
    {
        Picked = -1;
        SetInteractable(true);
        SecondPageAppear?.SetFade(0f);
        SetFadeNumbers(0f);
        OzBGSoundController.Instance?.PlayOzSound(EnemyName, 1);
        SendPageActivated();
    }

    public void OnItemClicked(int id)
    {
        if (Picked >= 0 || id < 0 || id >= ActiveItems.Count)
        {
            return;
        }

        Picked = id;
        SetInteractable(false);
        AppearText(id, 0f, 1f);
        var step = OzBonusGame.StepAt(OzBonusGame.CurrentStep);
        var v = step?.value ?? 0;
        var win = double.IsFinite(v) && v > 0;
        OzBGSoundController.Instance?.PlayOzSound(win ? "coins" : "collect", 0);
        Tween.DelayedCall(DeactivateSeconds, SendPageDeactivated, this);
        var totalBet = ModelContainer.Instance?.Slot.TotalBet ?? 0;
        if (id < Numbers.Count)
        {
            Numbers[id].SetText(GetPrize(step, true, id, totalBet));
        }

        var k = 0;
        for (var i = 0; i < Numbers.Count; i++)
        {
            if (i == id)
            {
                continue;
            }

            Numbers[i].SetText(GetPrize(step, false, k++, totalBet));
            SetFontColor(i, BasePageController.SetFadeColor(0f, LoseColor));
            AppearText(i, 0.7f, 1f);
        }

        if (!win)
        {
            Tween.DelayedCall(CollectSeconds, () => Game?.FinishBonusGame(), this);
            return;
        }

        Tween.DelayedCall(PageUpdateSeconds, SendPageUpdate, this);
        Tween.DelayedCall(4f, () => OzBGSoundController.Instance?.PlayOzSound(EnemyName, 2), this);
        Tween.DelayedCall(6.5f, () => OzBGSoundController.Instance?.PlayOzSound("part3", 0), this);
        SecondPageAppear?.AppearPage(0, 4f, 2f);
        SecondPageAppear?.AppearPage(1, 6.5f, 2f);
        Game?.AddValueInPanel();
        Tween.DelayedCall(BackSeconds, () => SendChangePage(0), this);
    }

    public void AppearText(int index, float delay, float duration)
    {
        if (index >= 0 && index < Numbers.Count)
        {
            PageFades.FadeIn(Numbers[index], delay, duration, this);
        }
    }

    public void SetFontColor(int index, Color colour)
    {
        if (index >= 0 && index < Numbers.Count)
        {
            Numbers[index].Color = colour;
        }
    }

    public void SetFadeNumbers(float alpha)
    {
        for (var i = 0; i < Numbers.Count; i++)
        {
            Numbers[i].Color = SetFadeColor(alpha, Numbers[i].Color);
        }
    }

    public void SetInteractable(bool interactable)
    {
        for (var i = 0; i < ActiveItems.Count; i++)
        {
            ActiveItems[i].Interactable = interactable;
        }
    }

    protected override void OnDestroy()
    {
        Unwire(ActiveItems);
        base.OnDestroy();
    }
}
