namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>The enemy raiders: two chase the ship at the start, and at a losing end they close its way, the last one right in front of it.</summary>
public sealed class SpaceEnemiesController : Component
{
    public const string Finish = "Finish_", Top = "Top_";

    /// <summary>The raiders, at least three; the last one is the blocker.</summary>
    public List<SpaceEnemy> EnemyArray { get; } = [];

    /// <summary>The first raider whose object is hidden, or null.</summary>
    public SpaceEnemy? GetFreeEnemy()
    {
        foreach (var enemy in EnemyArray)
        {
            if (!enemy.IsActive)
            {
                return enemy;
            }
        }

        return null;
    }

    /// <summary>A free raider shows on the left behind the ship, the next one on the right.</summary>
    public void ActivatePersecution()
    {
        Show(SpaceEnemy.ShowLeftName);
        Show(SpaceEnemy.ShowRightName);
    }

    /// <summary>The two chasers drop away; their objects stay shown.</summary>
    public void DeactivatePersecution()
    {
        for (var i = 0; i < 2 && i < EnemyArray.Count; i++)
        {
            EnemyArray[i].PlayAnimation(SpaceEnemy.HideName);
        }
    }

    /// <summary>Raider k closes neighbour lane k; the blocker shows in front of the ship.</summary>
    public void ActivateBarrier(SpaceLine shipLine, List<SpaceLine> neighbourLines)
    {
        ArgumentNullException.ThrowIfNull(shipLine);
        ArgumentNullException.ThrowIfNull(neighbourLines);
        for (var k = 0; k < neighbourLines.Count && k < EnemyArray.Count - 1; k++)
        {
            EnemyArray[k].Activate(true);
            EnemyArray[k].PlayAnimation(Finish + neighbourLines[k].LineId.ToString(CultureInfo.InvariantCulture));
        }

        if (EnemyArray.Count > 0)
        {
            var blocker = EnemyArray[^1];
            blocker.Activate(true);
            blocker.PlayAnimation(Top + shipLine.LineId.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnDestroy() => EnemyArray.Clear();

    private void Show(string trigger)
    {
        if (GetFreeEnemy() is { } enemy)
        {
            enemy.Activate(true);
            enemy.PlayAnimation(trigger);
        }
    }
}
