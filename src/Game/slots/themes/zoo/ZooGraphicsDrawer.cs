using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>The Zoo drawer: the engine's, with the roar of the first wild that wins in a spin ("wild_anim", once a spin).</summary>
public sealed class ZooGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>The sound of a winning wild.</summary>
    public const string WildAnimSoundName = "wild_anim";

    private readonly Action _finishSpin;

    public ZooGraphicsDrawer() => _finishSpin = OnFinishSpin;

    /// <summary>A wild has played its win this spin.</summary>
    public bool WildWasAnimated { get; private set; }

    /// <summary>Times "wild_anim" has played, for the machine's own checks.</summary>
    public int WildSoundsPlayed { get; private set; }

    public override void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        base.AnimateIcon(icon, highlight, reward, rail);
        if (icon.IconId == 0 && !WildWasAnimated)
        {
            SlotSoundController.Instance?.PlayAdditionalSound(WildAnimSoundName, 0f, 0.5f, SlotSoundController.MaxVolume);
            WildWasAnimated = true;
            WildSoundsPlayed++;
        }
    }

    /// <summary>The spin is over: the next one may roar again.</summary>
    public void OnFinishSpin() => WildWasAnimated = false;

    protected override void Start()
    {
        base.Start();
        SlotActions.FinishSpin += _finishSpin;
    }

    protected override void OnDestroy()
    {
        SlotActions.FinishSpin -= _finishSpin;
        base.OnDestroy();
    }
}
