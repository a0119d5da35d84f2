using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>
/// Snow over the Dogs reels: a spin or a respin step lets the flakes fall through the window for a while; "Off"
/// clears them. The flakes are placed by the theme; each one falls at its own pace and wraps to the top.
/// </summary>
public sealed class DogsSnow : Component
{
    private const float FallSeconds = 2.5f;

    private float _left;

    /// <summary>The flakes, each with its own fall speed in units a second.</summary>
    public List<(Transform Flake, float Speed)> Flakes { get; } = [];

    /// <summary>Top and bottom of the fall, in the snow's own units.</summary>
    public float Top { get; set; } = 3f;

    /// <inheritdoc cref="Top"/>
    public float Bottom { get; set; } = -3f;

    /// <summary>The last trigger asked for.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>The snow is falling.</summary>
    public bool IsFalling => _left > 0f;

    /// <summary>"Spin" and "NextSnow" let the snow fall; "Off" and "Hide" clear it.</summary>
    public void Trigger(string name)
    {
        LastTrigger = name;
        var falling = name is "Spin" or DogsRespinCellsController.NextSnow;
        _left = falling ? FallSeconds : 0f;
        Show(falling);
    }

    protected override void Update()
    {
        if (_left <= 0f)
        {
            return;
        }

        var dt = Time.DeltaTime;
        _left -= dt;
        for (var i = 0; i < Flakes.Count; i++)
        {
            var (flake, speed) = Flakes[i];
            var p = flake.LocalPosition;
            var y = p.Y - (speed * dt);
            flake.LocalPosition = new Vector3(p.X, y < Bottom ? Top : y, p.Z);
        }

        if (_left <= 0f)
        {
            Show(false);
        }
    }

    private void Show(bool visible)
    {
        for (var i = 0; i < Flakes.Count; i++)
        {
            Flakes[i].Flake.GameObject.SetActive(visible);
        }
    }
}
