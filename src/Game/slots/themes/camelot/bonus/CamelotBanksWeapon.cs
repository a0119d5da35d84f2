namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The pots of oil over the gates, poured all at once; only the first one reports the hit.</summary>
public sealed class CamelotBanksWeapon : CamelotWeaponBase
{
    private readonly Action _activateDamage;

    public CamelotBanksWeapon() => _activateDamage = ActivateDamage;

    public CamelotBankWeapon[] Banks { get; set; } = [];

    public override void Initialize()
    {
        for (var k = 0; k < Banks.Length; k++)
        {
            Banks[k].Initialize();
        }

        if (Banks.Length > 0)
        {
            Banks[0].DamageActivated = _activateDamage;
        }
    }

    public override void ActivateWeapon()
    {
        if (Banks.Length == 0)
        {
            ActivateDamage();
            return;
        }

        for (var k = 0; k < Banks.Length; k++)
        {
            Banks[k].ActivateWeapon();
        }
    }

    /// <summary>The first pot's hit is the banks' hit.</summary>
    public void ActivateDamage() => SendDamage();

    public override void DamageActive()
    {
    }

    public override void WeaponDeactivated()
    {
    }

    protected override void OnDestroy()
    {
        Banks = [];
        base.OnDestroy();
    }
}
