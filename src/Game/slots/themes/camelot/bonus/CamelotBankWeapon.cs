namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>One pot of oil on the wall: it heats, its oil pours down over its gate row, and the pour fades away.</summary>
public sealed class CamelotBankWeapon : CamelotWeaponBase
{
    /// <summary>Seconds the oil takes to heat, and then to pour.</summary>
    public const float StepSeconds = 0.5f;

    /// <summary>Seconds the poured oil takes to fade.</summary>
    public const float FadeSeconds = 2f;

    /// <summary>The pot.</summary>
    public Image? MainWeaponRenderer { get; set; }

    /// <summary>The glow of the hot oil in the pot.</summary>
    public Image? LiquedRenderer { get; set; }

    /// <summary>The poured oil.</summary>
    public Image? LiquedDamageRenderer { get; set; }

    public Sprite? IdleSprite { get; set; }

    public Sprite? ActiveSprite { get; set; }

    public override void Initialize() => WeaponDeactivated();

    public override void ActivateWeapon()
    {
        if (MainWeaponRenderer is { } pot)
        {
            pot.Sprite = ActiveSprite;
        }

        if (LiquedRenderer is not { } liquid)
        {
            LiquedDamageAppear();
            return;
        }

        liquid.TweenFade(1f, StepSeconds).OnComplete(LiquedDamageAppear).SetLink(GameObject);
    }

    /// <summary>The oil pours down, growing from the pot's lip to its full length.</summary>
    public void LiquedDamageAppear()
    {
        if (LiquedDamageRenderer is not { } pour)
        {
            DamageActive();
            return;
        }

        pour.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        pour.Color = SetFade(pour.Color, 1f);
        pour.Transform.TweenScale(Vector3.One, StepSeconds).OnComplete(DamageActive).SetLink(GameObject);
    }

    public override void DamageActive()
    {
        SendDamage();
        if (MainWeaponRenderer is { } pot)
        {
            pot.Sprite = IdleSprite;
        }

        if (LiquedRenderer is { } liquid)
        {
            liquid.Color = SetFade(liquid.Color, 0f);
        }

        LiquedDamageRenderer?.TweenFade(0f, FadeSeconds).OnComplete(WeaponDeactivated).SetLink(GameObject);
    }

    public override void WeaponDeactivated()
    {
        if (MainWeaponRenderer is { } pot)
        {
            pot.Sprite = IdleSprite;
        }

        if (LiquedRenderer is { } liquid)
        {
            liquid.Color = SetFade(liquid.Color, 0f);
        }

        if (LiquedDamageRenderer is { } pour)
        {
            pour.Color = SetFade(pour.Color, 1f);
            pour.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        }
    }

    protected override void OnDestroy()
    {
        MainWeaponRenderer = null;
        LiquedRenderer = null;
        LiquedDamageRenderer = null;
        IdleSprite = null;
        ActiveSprite = null;
        base.OnDestroy();
    }
}
