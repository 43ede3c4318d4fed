namespace Engine;

/// <summary>
/// What a routine yields to say when it goes on. No wait ends in the frame it began in, bar <see cref="EndOfFrame"/>.
/// </summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool isEndOfFrame = false) =>
        (this.gameTime, this.realTime, this.condition, IsEndOfFrame) = (gameTime, realTime, condition, isEndOfFrame);

    public static Wait Frame => default;

    /// <summary>Until the late frame and the layout are done.</summary>
    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver => Time.HasReached(gameTime) && Time.HasReachedUnscaled(realTime) && condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new(gameTime: Time.Exact + seconds);

    /// <summary>Seconds that pass whatever <see cref="Time.Scale"/> is.</summary>
    public static Wait RealSeconds(float seconds) => new(realTime: Time.ExactUnscaled + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
