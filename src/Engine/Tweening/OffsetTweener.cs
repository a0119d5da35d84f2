/*
 * Fills a table of offsets once, in SetPunch or SetShake, and Evaluate then blends the two entries
 * around the current progress and adds StartValue. Both fillers size the table from Duration, so
 * it has to be set before they run. The first and last entries stay zero, which brings the value
 * back to its start.
 */
using SlotClient.Engine.Randomness;

namespace SlotClient.Engine.Tweening;

/// <summary>
/// Punches and shakes: the value swings through precomputed offsets around its start and ends exactly on it.
/// </summary>
internal sealed class OffsetTweener : Tweener<Vector3>
{
    private Vector3[] _offsets = [];
    private int _count;
    private bool _smooth;

    internal override bool SupportsFrom => false;

    /// <summary>Out to the punch, then back and forth with shrinking swings (elasticity scales the swings past the start).</summary>
    public void SetPunch(Vector3 punch, int vibrato, float elasticity)
    {
        var segments = SegmentCount(vibrato);
        Prepare(segments);
        elasticity = Math.Clamp(elasticity, 0f, 1f);
        _smooth = true;
        for (var k = 1; k < segments; k++)
        {
            // Falls linearly from 1 at k = 1: with 5 segments the factors are 1, 0.75, 0.5 and
            // 0.25.
            var decay = (segments - k) / (float)(segments - 1);
            var side = (k & 1) == 1 ? 1f : -elasticity;
            _offsets[k] = punch * (decay * side);
        }
    }

    /// <summary>Jumps between random offsets within the strength, turning roughly about each time (randomness in degrees).</summary>
    public void SetShake(Vector3 strength, int vibrato, float randomness, bool fadeOut, RandomSource random)
    {
        var segments = SegmentCount(vibrato);
        Prepare(segments);
        _smooth = false;
        randomness = Math.Clamp(randomness, 0f, 180f);
        var angle = random.Range(0f, 360f);
        var angleZ = random.Range(0f, 360f);
        for (var k = 1; k < segments; k++)
        {
            var decay = fadeOut ? (segments - k) / (float)(segments - 1) : 1f;
            var radians = angle * (MathF.PI / 180f);
            var radiansZ = angleZ * (MathF.PI / 180f);
            _offsets[k] = new Vector3(strength.X * MathF.Cos(radians), strength.Y * MathF.Sin(radians), strength.Z * MathF.Cos(radiansZ)) * decay;
            // Half a turn plus or minus the randomness, so 0 swings back and forth along one line.
            angle += 180f + random.Range(-randomness, randomness);
            angleZ += 180f + random.Range(-randomness, randomness);
        }
    }

    internal override Vector3 Evaluate(float eased, int increments)
    {
        var segments = _count - 1;
        var p = Math.Clamp(eased, 0f, 1f) * segments;
        // At eased 1, p equals segments; the cap keeps index + 1 inside the table and makes f 1,
        // landing on the final zero.
        var index = Math.Min((int)p, segments - 1);
        var f = p - index;
        if (_smooth)
        {
            f = 0.5f - (0.5f * MathF.Cos(MathF.PI * f));
        }

        return StartValue + Vector3.Lerp(_offsets[index], _offsets[index + 1], f);
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _count = 0;
        _smooth = false;
    }

    /// <summary>
    /// At least two segments, so one offset fits between the zero ends and the decay never divides
    /// by zero. Vibrato 10 over 0.5 s gives 5.
    /// </summary>
    private int SegmentCount(int vibrato) => Math.Max(2, (int)(Math.Max(1, vibrato) * Duration));

    private void Prepare(int segments)
    {
        _count = segments + 1;
        if (_offsets.Length < _count)
        {
            _offsets = new Vector3[_count];
        }

        // A reused array holds old offsets, and the fillers never write the two end entries.
        Array.Clear(_offsets, 0, _count);
    }
}
