namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The kinds of besieger the siege sends, one entry a kind.</summary>
public sealed class EnemyLibrary : Component
{
    /// <summary>The kinds, as the scene lists them.</summary>
    public List<EnemyInfo> Enemies { get; } = [];

    /// <summary>A kind drawn uniformly.</summary>
    public EnemyInfo? GetRandomInfo() => GetInfo((EnemyType)EngineRuntime.Current.Random.Range(0, 2));

    /// <summary>The first entry of the kind, or null.</summary>
    public EnemyInfo? GetInfo(EnemyType type)
    {
        for (var i = 0; i < Enemies.Count; i++)
        {
            if (Enemies[i].Type == type)
            {
                return Enemies[i];
            }
        }

        return null;
    }
}
