namespace SlotClient.Game.State.Debug;

/// <summary>The developer's stand for trying a compression of request bodies; it holds no check yet and does nothing.</summary>
public sealed class TestCompression : Component
{
    protected override void Start()
    {
    }

    protected override void Update()
    {
    }
}
