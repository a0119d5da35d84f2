using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>
/// A cell of the fruit machine. A winning symbol blinks by swapping its colour set (as drawn, turned over) together
/// with the lamp behind it; during the in-reel bonus a tap on a closed cell opens it and reveals the next prize of the
/// server's record.
/// </summary>
public sealed class ClassicIcon : Icon
{
    /// <summary>Id of a closed bonus cell.</summary>
    public const int ClosedId = 13;

    /// <summary>Id of an opened bonus cell.</summary>
    public const int OpenedId = 14;

    /// <summary>Coins at or above this show shortened.</summary>
    public const long ShortenFrom = 1_000_000;

    private readonly Action _blinkStep;
    private ClassicGraphicsDrawer? _classicGraphics;
    private ClassicIconColorState _currentState;
    private SpriteRenderer? _currentIconBackground;
    private bool _isInteractable;
    private int _animationStage;
    private int _currentBlinkNumber;
    private Tween? _blinkTween;

    public ClassicIcon() => _blinkStep = BlinkStep;

    /// <summary>The prize an opened cell shows.</summary>
    public SpriteRenderer? BonusIcon { get; set; }

    /// <summary>The coins of a coin prize.</summary>
    public TextLabel? BonusGoldText { get; set; }

    /// <summary>The colour set shown now.</summary>
    public ClassicIconColorState CurrentState => _currentState;

    /// <summary>A tap on the cell counts in the bonus game.</summary>
    public bool IsInteractable => _isInteractable;

    /// <summary>Blinks made in the running highlight.</summary>
    public int CurrentBlinkNumber => _currentBlinkNumber;

    /// <summary>The lamp behind the cell while it blinks, or null.</summary>
    public SpriteRenderer? CurrentIconBackground => _currentIconBackground;

    private ClassicGraphicsDrawer? Graphics => _classicGraphics ??= FindDrawer();

    /// <summary>A tap on the cell: during the bonus, before its end, on a closed visible cell of idle reels it opens the cell.</summary>
    public void IconClick()
    {
        var graphics = Graphics;
        if (graphics is null || !graphics.IsBonusGame || graphics.IsFinish || !_isInteractable || Number == 0 || Number == 4
            || graphics.IsReelsRotating())
        {
            return;
        }

        _isInteractable = false;
        SetIcon(OpenedId);
        BonusIcon?.GameObject.SetActive(true);
        var previous = graphics.CurrentMultiplier;
        var current = graphics.GetCurrentBonusMultiplier();
        graphics.CurrentMultiplier = current;
        var coins = current == previous ? graphics.TotalBet / 2 : 0;
        if (BonusIcon is not null)
        {
            BonusIcon.Sprite = GetBonusSprite(GetDifferenceMultiplier(current, previous));
        }

        if (coins > 0 && BonusGoldText is not null)
        {
            BonusGoldText.Text = WinFormatHelper.Format(coins, true, ShortenFrom);
            BonusGoldText.GameObject.SetActive(true);
        }

        graphics.SetPanelTexts(coins, current);
        graphics.CheckEndBonusGame();
        if (SlotSoundController.Instance is { } sounds)
        {
            sounds.PlayAdditionalSound(coins >= 1 ? ClassicSlot.CoinsSound : ClassicSlot.MultiplierSound, 0f, 0.5f, 0.6f);
        }
        else
        {
            Log.Error("[ClassicIcon] ClassicIcon.IconClick: SlotSoundController is null");
        }
    }

    /// <summary>Lets taps count or not.</summary>
    public void SetInteractable(bool isActive) => _isInteractable = isActive;

    /// <summary>The picture of a rise by <paramref name="multiplier"/> (0 coins), or null when the machine has none.</summary>
    public Sprite? GetBonusSprite(int multiplier)
    {
        var sprites = Graphics?.BonusSprites;
        if (sprites is null)
        {
            return null;
        }

        for (var i = 0; i < sprites.Count; i++)
        {
            if (sprites[i].Multiplier == multiplier)
            {
                return sprites[i].Sprite;
            }
        }

        return null;
    }

    public static int GetDifferenceMultiplier(int next, int current) => next - current;

    /// <summary>One blink of the highlight started as <paramref name="stage"/>; a newer highlight or a stop ends the chain.</summary>
    public void NextMaterialState(int stage)
    {
        if (stage != _animationStage || !IsAnimating)
        {
            return;
        }

        _currentBlinkNumber++;
        SetMaterialIcon(_currentState == ClassicIconColorState.Normal ? ClassicIconColorState.Invert : ClassicIconColorState.Normal);
        var graphics = Graphics;
        _blinkTween = Tween.DelayedCall(graphics?.BlinkDuration ?? 0.2f, _blinkStep).SetLink(this);
    }

    /// <summary>Paints the symbol in a colour set, and lights its lamp for the turned-over one.</summary>
    public void SetMaterialIcon(ClassicIconColorState state)
    {
        _currentState = state;
        var graphics = Graphics;
        if (Renderer is not null && graphics?.MaterialFor(state) is { } material && material.Material.TryGetValue(IconId, out var sprite))
        {
            Renderer.Sprite = sprite;
        }

        if (_currentIconBackground is not null && graphics is not null)
        {
            _currentIconBackground.Sprite = state == ClassicIconColorState.Invert ? graphics.LampLit : graphics.LampDim;
        }
    }

    /// <summary>The lamp that blinks with this cell.</summary>
    public void SetIconBackground(SpriteRenderer? background) => _currentIconBackground = background;

    /// <summary>Hides the prize and the coins of an opened cell.</summary>
    public void DeactivateIconBonus()
    {
        BonusIcon?.GameObject.SetActive(false);
        if (BonusGoldText is not null)
        {
            BonusGoldText.Text = string.Empty;
            BonusGoldText.GameObject.SetActive(false);
        }
    }

    public override void SetIcon(int iconId)
    {
        if (iconId != IconId)
        {
            // A new symbol starts as drawn; a cell turned to anything but an opened one hides its prize.
            _currentState = ClassicIconColorState.Normal;
            if (iconId != OpenedId)
            {
                DeactivateIconBonus();
            }
        }

        base.SetIcon(iconId);
    }

    public override void Animate(int framerate)
    {
        StopAnimate();
        IsAnimating = true;
        _animationStage++;
        NextMaterialState(_animationStage);
    }

    public override void StopAnimate()
    {
        var wasTurned = _currentState != ClassicIconColorState.Normal;
        _blinkTween?.Kill();
        _blinkTween = null;
        base.StopAnimate();
        _currentBlinkNumber = 0;
        if (wasTurned || _currentIconBackground is not null)
        {
            SetMaterialIcon(ClassicIconColorState.Normal);
        }
    }

    public override void DestroyAnimatorIcon()
    {
    }

    public override void DestroyAnimatorIcon(int iconId)
    {
    }

    public override bool IsSimpleAnimation(int id) => false;

    protected override void Start()
    {
        base.Start();
        _classicGraphics = FindDrawer();
        DeactivateIconBonus();
    }

    // The blink runs on tweens; the cell has nothing to do per physics step.
    protected override void FixedUpdate()
    {
    }

    protected override void OnDestroy()
    {
        _classicGraphics = null;
        _currentIconBackground = null;
        BonusIcon = null;
        BonusGoldText = null;
        base.OnDestroy();
    }

    private static ClassicGraphicsDrawer? FindDrawer() => GraphicsDrawerBase.Current as ClassicGraphicsDrawer;

    private void BlinkStep()
    {
        _blinkTween = null;
        if (!IsAnimating)
        {
            return;
        }

        if (_currentBlinkNumber < (Graphics?.MaxBlinkCount ?? 0))
        {
            NextMaterialState(_animationStage);
        }
        else
        {
            // The last state stays as it is.
            IsAnimating = false;
        }
    }
}
