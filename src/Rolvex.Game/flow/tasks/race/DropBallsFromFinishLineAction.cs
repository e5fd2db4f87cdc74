namespace Rolvex.fsm;

/// <summary>Opens the finish basket and lets the marbles fall out in finishing order.</summary>
public sealed class DropBallsFromFinishLineAction : ActionTask
{
    /// <summary>Marks the child of the basket that is taken away.</summary>
    public const string TrapdoorTag = "SpecialPart";

    const float ReleaseInterval = 0.1f;
    const float FallSeconds = 1;

    Ball[] _balls = [];
    int totalDropped;
    float timer;

    public override string Label => "Drop Balls!";

    protected override void OnStart()
    {
        if (Scene.Track.getBlocksByType("FINISH_BASKET") is [var basket])
            Open(basket);
        else
            EngineLog.Error("More than one or none FINISH_BASKET");

        totalDropped = 0;
        timer = 0;
        _balls = [.. Scene.Race.balls_fallingdown.OrderBy(ball => ball.racePosition)];
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (totalDropped < _balls.Length && timer >= (totalDropped + 1) * ReleaseInterval)
            Release(_balls[totalDropped++]);
        if (timer <= FallSeconds)
            return;

        foreach (var ball in _balls)
        {
            EngineLog.Info("Ball {0}, reached finish line mat", ball.index);
            ball.visible = false;
        }
        End();
    }

    static void Release(Ball ball)
    {
        ball.finishLineDropAfterCompletion = true;
        // Or the marble, which comes to rest again and again after the line, might stop in mid-air.
        ball.resetFinishLineTimer();
        ball.setKinematic(false);
    }

    static void Open(Block basket)
    {
        if (Array.Find(basket.Transform.Children.ToArray(), part => part.Object.Tag == TrapdoorTag) is not { } floor)
            return;

        floor.Object.Active = false;
        Scene.Camera.resetDistanceFromBallToDefault();
        Scene.Camera.locked = true;
        SoundManagerX.instance.play("coinAppear");
        SoundManagerX.instance.vibrate();
        TimeManager.instance.hidePanels();
    }
}
