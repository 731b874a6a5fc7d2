namespace Fortyard.Game;

/// <summary>
/// A finger that repeats a gesture for as long as it is shown. It goes by real time, as most steps pause the game.
/// </summary>
public abstract class Finger : Component
{
    protected const float PassSeconds = 0.8f;

    double began;

    /// <summary>Starts the gesture from its beginning.</summary>
    public void ReMove()
    {
        Rewind();
        Run(nameof(Move), Move());
    }

    public void StopMove() => Stop(nameof(Move));

    protected void Rewind() => began = Time.RealNow;

    /// <summary>Takes the pose that the gesture has this long after its first beginning.</summary>
    protected abstract void Pose(double seconds);

    protected override void OnEnable() => ReMove();

    IEnumerable<Wait> Move()
    {
        while (true)
        {
            Pose(Time.RealNow - began);
            yield return Wait.NextFrame;
        }
    }
}
