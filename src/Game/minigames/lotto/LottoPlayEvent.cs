namespace SlotClient.Game.Minigames.Lotto;

/// <summary>
/// The draw on the global game-event queue, one step a frame: the balls mix for three seconds, then the six drawn
/// balls are caught one after another, each waiting until the previous one has reached its place.
/// </summary>
public sealed class LottoPlayEvent : GameEvent
{
    private const float BallInDelay = 0.5f;
    private readonly LottoFree _game;

    public LottoPlayEvent(LottoFree game)
    {
        _game = game;
    }

    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        OnStart();
        LottoFree.PlaySound(LottoClip.MiniBallIn);
        LottoBall.IsMixing = true;
        var timer = 0f;
        while (timer <= LottoHelper.ShuffleBallsTime)
        {
            yield return null;
            timer += Time.UnscaledDeltaTime;
        }

        _game.ShowSkip(true);
        for (var i = 0; i < LottoHelper.BallsCount && _game.IsRunning; i++)
        {
            var ball = _game.CatchBall(i);
            var fall = 0f;
            var fallen = false;
            while (ball is not null && !ball.IsPlaced && _game.IsRunning)
            {
                yield return null;
                fall += Time.UnscaledDeltaTime;

                // The ball drops into the catcher half a second after it is caught.
                if (!fallen && fall >= BallInDelay)
                {
                    fallen = true;
                    LottoFree.PlaySound(LottoClip.MiniBallIn);
                }
            }
        }

        LottoBall.IsMixing = false;
        if (_game.IsRunning)
        {
            _game.ShowSkip(false);
            _game.AfterGamePlayed();
        }

        OnFinish();
    }
}
