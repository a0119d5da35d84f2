using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Offers.Texas;

/// <summary>
/// The Texas chain of bonuses joined by arrows: the bonuses bought in this cycle unlock, those unlocked at an earlier
/// showing at once, the newest with its animation, and the arrows after it fill one after another.
/// </summary>
public sealed class OfferTexasBonusPanel : Component
{
    public const string LastAnimatedBonusAlias = "LastAnimatedBonus";

    private readonly Action _showAnim;

    public OfferTexasBonusPanel()
    {
        _showAnim = ShowAnim;
    }

    /// <summary>The bonuses in chain order.</summary>
    public List<OfferTexasBonus> BonusList { get; } = [];

    /// <summary>Arrow i leads from bonus i to bonus i + 1.</summary>
    public List<OfferTexasArrow> ArrowList { get; } = [];

    public int LastAnimatedBonus { get; private set; }

    public int CountBought { get; private set; }

    public void Init(Theme texasTheme)
    {
        ArgumentNullException.ThrowIfNull(texasTheme);
        CountBought = texasTheme.AlreadyBought?.Length ?? 0;
        if (CountBought == 0)
        {
            PlayerPrefsCrypted.DeleteKey(LastAnimatedBonusAlias);
        }

        LastAnimatedBonus = PlayerPrefsCrypted.HasKey(LastAnimatedBonusAlias) ? PlayerPrefsCrypted.GetInt(LastAnimatedBonusAlias) : 0;
        FillPanel(texasTheme);
        OfferTexasArrow.OnFilled -= _showAnim;
        OfferTexasArrow.OnFilled += _showAnim;
        for (var i = 0; i < BonusList.Count && i < CountBought && i < LastAnimatedBonus; i++)
        {
            BonusList[i].ShowAnim(true, true);
            if (i < ArrowList.Count && i + 1 < CountBought)
            {
                ArrowList[i].Activate(true);
                if (i + 1 < LastAnimatedBonus)
                {
                    ArrowList[i].FullFill();
                }
            }
        }
    }

    /// <summary>Every bonus shows the first reward's booster with its own reward's count; a bonus without a reward keeps its template.</summary>
    public void FillPanel(Theme texasTheme)
    {
        ArgumentNullException.ThrowIfNull(texasTheme);
        var rewards = texasTheme.RewardList;
        if (rewards is not { Length: > 0 })
        {
            return;
        }

        var boosterType = rewards[0].subject;
        for (var i = 0; i < BonusList.Count && i < rewards.Length; i++)
        {
            BonusList[i].Init(boosterType, rewards[i].count);
        }
    }

    public void ShowAnim()
    {
        for (var i = 0; i < BonusList.Count; i++)
        {
            var n = i + 1;
            BonusList[i].ShowAnim(n <= CountBought, n <= LastAnimatedBonus);
            if (n == CountBought && n != LastAnimatedBonus)
            {
                PlayerPrefsCrypted.SetInt(LastAnimatedBonusAlias, n);
                PlayerPrefsCrypted.Save();
            }

            if (i < ArrowList.Count && i < CountBought)
            {
                var arrow = ArrowList[i];
                arrow.Activate(false);
                if (n < CountBought && !arrow.IsFullFilled())
                {
                    arrow.FullFill();
                    if (n >= LastAnimatedBonus)
                    {
                        return;
                    }
                }
            }
        }
    }

    protected override void OnDestroy()
    {
        OfferTexasArrow.OnFilled -= _showAnim;
        base.OnDestroy();
    }
}
