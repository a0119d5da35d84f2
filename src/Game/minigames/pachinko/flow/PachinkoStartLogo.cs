namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>The start gate: until its logo has played, the lever ignores the player and Back does nothing.</summary>
public sealed class PachinkoStartLogo : Component
{
    /// <summary>How long the logo plays.</summary>
    public const float LogoSeconds = 1.5f;

    private float _left;

    public static bool StartLogoFinished { get; private set; }

    /// <summary>The logo's look, hidden once it has played.</summary>
    public GameObject? Logo { get; set; }

    protected override void Start()
    {
        StartLogoFinished = false;
        _left = LogoSeconds;
    }

    protected override void Update()
    {
        if (StartLogoFinished)
        {
            return;
        }

        _left -= Time.DeltaTime;
        if (Logo is not null)
        {
            var scale = 1f + (0.15f * MathF.Max(0f, _left / LogoSeconds));
            Logo.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
        }

        if (_left <= 0f)
        {
            StartLogoFinished = true;
            Logo?.SetActive(false);
        }
    }
}
