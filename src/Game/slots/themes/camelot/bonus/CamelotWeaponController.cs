namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>Fires the weapon of the turn's pattern (arrows at one square, the catapult at two, the oil at the gates) and passes its hit on.</summary>
public sealed class CamelotWeaponController : Component
{
    private readonly Action _damage;

    public CamelotWeaponController() => _damage = OnDamageActivated;

    public CamelotArrowWeapon? ArrowWeapon { get; set; }

    public CamelotCatapultWeapon? CatapultWeapon { get; set; }

    public CamelotBanksWeapon? BankWeapon { get; set; }

    /// <summary>Called when the shot lands.</summary>
    public Action? DamageActivated { get; set; }

    /// <summary>Fires the weapon of <paramref name="type"/> at <paramref name="position"/> (the oil ignores it).</summary>
    public void ActivateWeapon(TypeSelectCell type, Vector2 position)
    {
        switch (type)
        {
            case TypeSelectCell.One when ArrowWeapon is { } arrows:
                arrows.DamagePosition = position;
                arrows.ActivateWeapon();
                CamelotBGSoundController.Play(static s => s.ArrowShotAndFly);
                break;
            case TypeSelectCell.Two_Hor when CatapultWeapon is { } catapult:
                catapult.DamagePosition = position;
                catapult.ActivateWeapon();
                CamelotBGSoundController.Play(static s => s.Catapult);
                break;
            case TypeSelectCell.Three_Ver_Fix when BankWeapon is { } banks:
                banks.ActivateWeapon();
                CamelotBGSoundController.Play(static s => s.Oil);
                break;
            default:
                // A weapon the scene lacks still lands, so the turn goes on.
                OnDamageActivated();
                break;
        }
    }

    public void OnDamageActivated() => DamageActivated?.Invoke();

    protected override void Start()
    {
        ArrowWeapon?.Initialize();
        CatapultWeapon?.Initialize();
        BankWeapon?.Initialize();
        foreach (var weapon in (ReadOnlySpan<CamelotWeaponBase?>)[ArrowWeapon, CatapultWeapon, BankWeapon])
        {
            if (weapon is not null)
            {
                weapon.DamageActivated = _damage;
            }
        }
    }

    protected override void OnDestroy()
    {
        ArrowWeapon = null;
        CatapultWeapon = null;
        BankWeapon = null;
        DamageActivated = null;
    }
}
