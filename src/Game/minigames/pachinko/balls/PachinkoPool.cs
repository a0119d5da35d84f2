namespace SlotClient.Game.Minigames.Pachinko.Balls;

/// <summary>The pool of the board's balls: ten made when it starts, more only while more are on the board at once.</summary>
public sealed class PachinkoPool : Component
{
    private ObjectPooler<PachinkoBallController>? _ballsPooler;

    public int PoolAmount { get; set; } = 10;

    /// <summary>Makes one ball (its object, follower and look).</summary>
    public Func<PachinkoBallController>? Template { get; set; }

    public ObjectPooler<PachinkoBallController>? Pooler => _ballsPooler;

    public PachinkoBallController GetFromPool()
    {
        EnsurePool();
        return _ballsPooler!.GetPooledObject();
    }

    public void SetToPool(PachinkoBallController ball) => _ballsPooler?.SetPooledObject(ball);

    protected override void Start() => EnsurePool();

    private void EnsurePool()
    {
        if (_ballsPooler is null && Template is not null)
        {
            _ballsPooler = new ObjectPooler<PachinkoBallController>(PoolAmount, Template);
        }
    }
}
