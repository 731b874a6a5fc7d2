namespace Fortyard.Game;

/// <summary>
/// The video of one offer that the player asks for directly. On a phone the video answers late, so a double tap would ask for
/// two videos and pay twice: while one is awaited, further taps ask for nothing. A tap after a long silence asks anew, as the
/// answer may have been lost, and the first finished video then ends every request still out.
/// </summary>
public sealed class OfferVideo(int position)
{
    double? askedAt;

    /// <summary>Raised by each finished video, so that requests made before it pay nothing.</summary>
    int watchedCount;

    /// <summary>Asks for the video unless one is awaited. The answer comes once, and only for the first finished video.</summary>
    public void Play(Action<bool> answer)
    {
        if (askedAt is { } asked && Time.RealNow - asked < TTADManager.PatienceSeconds)
            return;

        var watchedBefore = watchedCount;
        askedAt = Time.RealNow;
        SDKManager.Instance.ShowADS(position, watched =>
        {
            if (watchedCount != watchedBefore)
                return;
            askedAt = null;
            if (watched)
                watchedCount++;
            answer(watched);
        });
    }
}
