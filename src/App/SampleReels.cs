using System.Globalization;
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Randomness;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;

namespace SlotClient.App;

/// <summary>The sample reel window: the spin button deals new generated icons to every cell.</summary>
internal sealed class SampleReels : Component
{
    /// <summary>Icon ids the sample deals (royals, fruits, wild, bonus, scatter).</summary>
    private const int IconKinds = 13;

    private readonly List<SpriteRenderer> _cells = [];

    /// <summary>Theme the icons are generated for.</summary>
    public string SlotName { get; set; } = "Sample";

    /// <summary>Label that counts the spins.</summary>
    public Text? Counter { get; set; }

    /// <summary>Spins so far.</summary>
    public int SpinCount { get; private set; }

    /// <summary>Adds a cell the spin deals to.</summary>
    public void AddCell(SpriteRenderer cell) => _cells.Add(cell);

    /// <summary>Deals a new icon to every cell, each reel a little after the one on its left.</summary>
    public void Spin()
    {
        SpinCount++;
        Log.Info($"[Sample] Spin {SpinCount}");
        if (Counter is not null)
        {
            Counter.Value = string.Create(CultureInfo.CurrentCulture, $"Spins: {SpinCount:N0}");
        }

        for (var i = 0; i < _cells.Count; i++)
        {
            var cell = _cells[i];
            var reel = i / 3;
            cell.Sprite = PlaceholderArt.ReelIcon(SlotName, GameRandom.Range(0, IconKinds));
            cell.Transform.KillTweens(complete: true);
            cell.Transform.TweenPunchScale(new Vector3(0.18f, 0.18f, 0f), 0.35f, vibrato: 6).SetDelay(reel * 0.08f);
        }
    }
}
