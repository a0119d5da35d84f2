namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>The tommy gun's muzzle flash: shown for a tenth of a second each time its animator's "shot" is set.</summary>
public sealed class MafiaGunFlash : Component
{
    private const float FlashSeconds = 0.1f;

    private Animator? _animator;
    private float _shown;

    /// <summary>The flash object.</summary>
    public GameObject? Flash { get; set; }

    /// <summary>Shots fired so far.</summary>
    public int Shots { get; private set; }

    protected override void Update()
    {
        _animator ??= GetComponent<Animator>();
        if (_animator is not null && _animator.GetBool("shot"))
        {
            _animator.SetBool("shot", false);
            Shots++;
            _shown = FlashSeconds;
            Flash?.SetActive(true);
        }
        else if (_shown > 0f)
        {
            _shown -= Time.DeltaTime;
            if (_shown <= 0f)
            {
                Flash?.SetActive(false);
            }
        }
    }
}
