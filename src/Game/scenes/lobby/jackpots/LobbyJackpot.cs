using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Jackpots;

/// <summary>
/// The jackpot label on a lobby icon: one pot at a time, from a random first pot, flipping to the next pot in name
/// order after each cooldown; each shown pot counts up at the server's speed and the label goes when one ends.
/// </summary>
public sealed class LobbyJackpot : Component
{
    private readonly Action<LanguageId> _onLanguageChanged;
    private readonly Action _anim;
    private readonly Action _endChange;
    private IReadOnlyList<JackpotLabelSprite>? _currentLabelSpriteList;
    private bool _invert;
    private string _slotName = string.Empty;
    private bool _isInitialized;

    public LobbyJackpot()
    {
        _onLanguageChanged = OnLanguageChanged;
        _anim = Anim;
        _endChange = EndChange;
    }

    public Animator? JackpotLabelAnim { get; set; }

    public LobbyJackpotLabel? CurrentJackpotLabel { get; set; }

    public LobbyJackpotLabel? TempJackpotLabel { get; set; }

    public LobbyJackpotLabel? NextJackpotLabel { get; set; }

    public Transform? Back { get; set; }

    public Transform? Front { get; set; }

    /// <summary>Seconds a pot stays before the next flip.</summary>
    public float CooldawnChangeJackpot { get; set; } = 5.7f;

    /// <summary>Seconds of a flip.</summary>
    public float DurationChangeJackpot { get; set; } = 0.4f;

    public List<LocalizedJackpotLabel> LocalizedJackpotLabelList { get; } = [];

    public string SlotName => _slotName;

    /// <summary>The flips done so far.</summary>
    public int Flips { get; private set; }

    /// <summary>The index after <paramref name="index"/>, back to 0 after the last picture.</summary>
    public int GetNextJackpotIndex(int index) => index + 1 < (_currentLabelSpriteList?.Count ?? 0) ? index + 1 : 0;

    /// <summary>Starts the label for a slot; the icon calls it once, right after making the label.</summary>
    public void Init(string slotName)
    {
        LocalizationConfig.OnLanguageChange -= _onLanguageChanged;
        LocalizationConfig.OnLanguageChange += _onLanguageChanged;
        OnLanguageChanged(LocalizationConfig.CurrentLanguage);
        _slotName = slotName;
        SetCurrentJackpotLabel();
        SetNextJackpotLabel();
        var cooldown = (int)CooldawnChangeJackpot;
        var first = EngineRandom(cooldown - 1, cooldown + 2);
        Tween.DelayedCall(first, _anim, GameObject, ignoreTimeScale: true);
        _isInitialized = true;
    }

    public void OnLanguageChanged(LanguageId newLanguage)
    {
        _currentLabelSpriteList = null;
        foreach (var entry in LocalizedJackpotLabelList)
        {
            if (entry.LocalizationId == newLanguage)
            {
                _currentLabelSpriteList = entry.JackpotLabelSpriteList;
                break;
            }
        }

        if (_isInitialized)
        {
            SetJackpotLabels();
        }
    }

    public void SetJackpotLabels()
    {
        SetCurrentJackpotLabel();
        SetNextJackpotLabel();
    }

    /// <summary>The flip: the two labels swap sizes while the temporary label counts the next pot.</summary>
    public void Anim()
    {
        if (CurrentJackpotLabel is null || NextJackpotLabel is null)
        {
            return;
        }

        var currentSize = CurrentJackpotLabel.GetLabelSizeX();
        NextJackpotLabel.SetSize(currentSize, DurationChangeJackpot);
        CurrentJackpotLabel.SetSize(NextJackpotLabel.GetLabelSizeX(), DurationChangeJackpot);
        Tween.DelayedCall(DurationChangeJackpot, _endChange, GameObject, ignoreTimeScale: true);

        // Through the flip only the temporary label counts: the folding label's number would stand over its own.
        StopValueAnimation(CurrentJackpotLabel);
        CurrentJackpotLabel.SetActiveText(false);
        SetActiveTexts(true);
    }

    public void EndChange()
    {
        _invert = !_invert;
        JackpotLabelAnim?.SetBool("invert", _invert);
        SetActiveTexts(false);
        CurrentJackpotLabel?.StopAnimation();
        if (CurrentJackpotLabel is not null && NextJackpotLabel is not null)
        {
            (CurrentJackpotLabel.GameObject.Name, NextJackpotLabel.GameObject.Name) = (NextJackpotLabel.GameObject.Name, CurrentJackpotLabel.GameObject.Name);
            (CurrentJackpotLabel, NextJackpotLabel) = (NextJackpotLabel, CurrentJackpotLabel);
            NextJackpotLabel.Transform.SetParent(Back, worldPositionStays: true);
            CurrentJackpotLabel.Transform.SetParent(Front, worldPositionStays: true);
        }

        SetNextJackpotLabel();
        Flips++;
        Tween.DelayedCall(CooldawnChangeJackpot, _anim, GameObject, ignoreTimeScale: true);
    }

    public void SetActiveTexts(bool temp)
    {
        if (temp)
        {
            if (NextJackpotLabel is not null)
            {
                StopValueAnimation(NextJackpotLabel);
                NextJackpotLabel.SetActiveText(false);
            }

            if (TempJackpotLabel is not null)
            {
                TempJackpotLabel.SetActiveText(true);
                StartValueAnimation(TempJackpotLabel);
            }
        }
        else
        {
            if (TempJackpotLabel is not null)
            {
                StopValueAnimation(TempJackpotLabel);
            }

            NextJackpotLabel?.SetActiveText(true);
            TempJackpotLabel?.SetActiveText(false);
            if (NextJackpotLabel is not null)
            {
                StartValueAnimation(NextJackpotLabel);
            }
        }
    }

    public void SetCurrentJackpotLabel()
    {
        if (CurrentJackpotLabel is null)
        {
            return;
        }

        var count = _currentLabelSpriteList?.Count ?? 0;
        CurrentJackpotLabel.JackpotIndex = EngineRandom(0, count);
        CurrentJackpotLabel.SetLabel(SpriteOf(CurrentJackpotLabel.JackpotIndex));
        StartValueAnimation(CurrentJackpotLabel);
    }

    public void SetNextJackpotLabel()
    {
        if (CurrentJackpotLabel is null)
        {
            return;
        }

        var next = GetNextJackpotIndex(CurrentJackpotLabel.JackpotIndex);
        if (NextJackpotLabel is not null)
        {
            NextJackpotLabel.JackpotIndex = next;
            NextJackpotLabel.SetLabel(SpriteOf(next));
        }

        if (TempJackpotLabel is not null)
        {
            TempJackpotLabel.JackpotIndex = next;
        }
    }

    /// <summary>The label counts the pot of its index in the slot's entry of the jackpot list.</summary>
    public void StartValueAnimation(LobbyJackpotLabel label)
    {
        ArgumentNullException.ThrowIfNull(label);
        if (FindPot(ModelContainer.Instance?.Jackpot.JackpotSlotList.Value, _slotName, label.JackpotIndex) is { } pot)
        {
            label.StartAnimation(pot);
        }
    }

    public void StopValueAnimation(LobbyJackpotLabel label)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.StopAnimation();
    }

    /// <summary>A shown pot has reached its finish: the label goes.</summary>
    public void JackpotFinish() => Destroy(GameObject);

    /// <summary>The pot of a name index in the entry of a slot, or null.</summary>
    public static JackpotInfo? FindPot(List<JackpotSlotMapper>? list, string slotName, int jackpotIndex)
    {
        var name = ((JackpotName)jackpotIndex).ToString();
        for (var i = 0; list is not null && i < list.Count; i++)
        {
            if (list[i].slot != slotName || list[i].potList is not { } pots)
            {
                continue;
            }

            for (var j = 0; j < pots.Count; j++)
            {
                if (pots[j].name == name)
                {
                    return pots[j];
                }
            }
        }

        return null;
    }

    protected override void OnDestroy() => LocalizationConfig.OnLanguageChange -= _onLanguageChanged;

    private static int EngineRandom(int min, int maxExclusive) => Engine.Runtime.EngineRuntime.Current.Random.Range(min, maxExclusive);

    private Engine.Rendering.Sprite? SpriteOf(int index)
    {
        var list = _currentLabelSpriteList;
        for (var i = 0; list is not null && i < list.Count; i++)
        {
            if ((int)list[i].Name == index)
            {
                return list[i].Sprite;
            }
        }

        return null;
    }
}
