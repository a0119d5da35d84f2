using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>
/// The pool of tentacles a spreading wild reaches out with: side and diagonal ones made once when the drawer starts
/// and handed out in turn, so a step with more catches than tentacles reuses the earliest. The theme's animations
/// show and hide them; nothing gives them back.
/// </summary>
public class ParasiteTentacleController : Component
{
    private ParasiteTentacleItem[]? _sideTentacles;
    private ParasiteTentacleItem[]? _diagonalTentacles;
    private int _sideIndex;
    private int _diagIndex;

    /// <summary>Side tentacles in the pool.</summary>
    public int AmountSideTentacles { get; set; }

    /// <summary>Diagonal tentacles in the pool.</summary>
    public int AmountDiagonalTentacles { get; set; }

    /// <summary>Degrees added to every side tentacle's turn, so the template's own drawing direction counts as "right".</summary>
    public float AdditionalSideAngle { get; set; }

    /// <summary>Degrees added to every diagonal tentacle's turn, so the template's own drawing direction counts as "right and up".</summary>
    public float AdditionalDiagonalAngle { get; set; }

    /// <summary>How far a diagonal tentacle sits from the caught cell's centre, towards the source wild.</summary>
    public Vector2 OffsetForDiagonalTentacles { get; set; }

    public Template? SideTentacleTemplate { get; set; }

    public Template? DiagonalTentacleTemplate { get; set; }

    /// <summary>Parent of the tentacles; the controller itself when not set.</summary>
    public Transform? Root { get; set; }

    public IReadOnlyList<ParasiteTentacleItem>? SideTentacles => _sideTentacles;

    public IReadOnlyList<ParasiteTentacleItem>? DiagonalTentacles => _diagonalTentacles;

    /// <summary>Makes both pools.</summary>
    public void Initialize()
    {
        _sideTentacles = CreateTentacleArray(AmountSideTentacles, SideTentacleTemplate);
        _diagonalTentacles = CreateTentacleArray(AmountDiagonalTentacles, DiagonalTentacleTemplate);
        _sideIndex = 0;
        _diagIndex = 0;
    }

    /// <summary>Destroys every tentacle and drops both pools.</summary>
    public void Release()
    {
        Root = null;
        ReleaseAll(_sideTentacles);
        ReleaseAll(_diagonalTentacles);
        _sideTentacles = null;
        _diagonalTentacles = null;
    }

    /// <summary>The next tentacle for a direction, turned that way and placed on the caught cell; null when the pool has none.</summary>
    public ParasiteTentacleItem? GetTentacle(int dir, Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var tentacle = GetTentacleByDir(dir);
        if (tentacle is null)
        {
            return null;
        }

        RotateToDirection(dir, tentacle);
        tentacle.SetGlobalPos(icon.Transform.Position);
        var offset = GetOffsetForTentacle(dir);
        var local = tentacle.Transform.LocalPosition;
        tentacle.SetLocalPos(new Vector3(local.X + offset.X, local.Y + offset.Y, 0f));
        return tentacle;
    }

    /// <summary>Diagonal directions take a diagonal tentacle, side directions a side one, anything else none.</summary>
    public ParasiteTentacleItem? GetTentacleByDir(int dir) => dir switch
    {
        >= (int)Direction.LeftUp and <= (int)Direction.RightDown => GetNextDiagonalTentacle(),
        >= (int)Direction.Left and <= (int)Direction.Down => GetNextSideTentacle(),
        _ => null,
    };

    /// <summary>Turns the tentacle about the screen axis to point the way of the catch.</summary>
    public void RotateToDirection(int direction, ParasiteTentacleItem tentacle)
    {
        ArgumentNullException.ThrowIfNull(tentacle);
        float? degrees = (Direction)direction switch
        {
            Direction.Left => AdditionalSideAngle + 180f,
            Direction.Right => AdditionalSideAngle,
            Direction.Up => AdditionalSideAngle + 90f,
            Direction.Down => AdditionalSideAngle - 90f,
            Direction.LeftUp => AdditionalDiagonalAngle + 90f,
            Direction.RightUp => AdditionalDiagonalAngle,
            Direction.LeftDown => AdditionalDiagonalAngle + 180f,
            Direction.RightDown => AdditionalDiagonalAngle - 90f,
            _ => null,
        };
        if (degrees is { } angle)
        {
            tentacle.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        }
    }

    /// <summary>The shift of a diagonal tentacle from the caught cell's centre; side tentacles sit on the centre.</summary>
    public Vector2 GetOffsetForTentacle(int dir) => (Direction)dir switch
    {
        Direction.LeftUp => GetOffsetForDiagonalTentacle(1, -1),
        Direction.RightUp => GetOffsetForDiagonalTentacle(-1, -1),
        Direction.LeftDown => GetOffsetForDiagonalTentacle(1, 1),
        Direction.RightDown => GetOffsetForDiagonalTentacle(-1, 1),
        _ => Vector2.Zero,
    };

    public Vector2 GetOffsetForDiagonalTentacle(int x, int y) => new(OffsetForDiagonalTentacles.X * x, OffsetForDiagonalTentacles.Y * y);

    public ParasiteTentacleItem? GetNextSideTentacle() => Next(_sideTentacles, ref _sideIndex);

    public ParasiteTentacleItem? GetNextDiagonalTentacle() => Next(_diagonalTentacles, ref _diagIndex);

    /// <summary>A copy of the template at the root's origin, unturned.</summary>
    public ParasiteTentacleItem? InstantiateTentacle(Template template)
    {
        ArgumentNullException.ThrowIfNull(template);
        var copy = template.Instantiate(GetTentacleRoot());
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        return copy.GetComponent<ParasiteTentacleItem>() ?? copy.AddComponent<ParasiteTentacleItem>();
    }

    public Transform GetTentacleRoot() => Root ?? Transform;

    /// <summary>The pool of one kind; none for a size of 0 or no template.</summary>
    public ParasiteTentacleItem[]? CreateTentacleArray(int amount, Template? template)
    {
        if (amount <= 0 || template is null)
        {
            return null;
        }

        var tentacles = new ParasiteTentacleItem[amount];
        for (var i = 0; i < amount; i++)
        {
            tentacles[i] = InstantiateTentacle(template)!;
        }

        return tentacles;
    }

    private static ParasiteTentacleItem? Next(ParasiteTentacleItem[]? pool, ref int index)
    {
        if (pool is not { Length: > 0 })
        {
            return null;
        }

        var tentacle = pool[index % pool.Length];
        index = (index + 1) % pool.Length;
        return tentacle;
    }

    private static void ReleaseAll(ParasiteTentacleItem[]? pool)
    {
        if (pool is null)
        {
            return;
        }

        for (var i = 0; i < pool.Length; i++)
        {
            if (pool[i] is { } tentacle && IsAlive(tentacle))
            {
                tentacle.Release();
                Destroy(tentacle.GameObject);
            }

            pool[i] = null!;
        }
    }
}
