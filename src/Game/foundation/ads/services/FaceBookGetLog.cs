namespace Fortyard.Game;

/// <summary>The place of a social network's event log. None is attached, so events go to the game's own log.</summary>
public sealed class FaceBookGetLog : SceneSingle<FaceBookGetLog>
{
    public void LogUnlockFort(int level) => Log.Info(FormattableString.Invariant($"UnlockFort{level}"));
}
