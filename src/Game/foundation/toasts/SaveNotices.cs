namespace Fortyard.Game;

/// <summary>Tells the player what has happened to the save: restored from its backup, lost, or not written.</summary>
public sealed class SaveNotices : Component, IUpdate
{
    const float Seconds = 4;

    public void Update()
    {
        if (World.Settings.Notices.Count > 0 && !IsPending(nameof(Tell)))
            Run(nameof(Tell), Tell());
    }

    IEnumerable<Wait> Tell()
    {
        while (World.Settings.Notices.TryDequeue(out var notice))
        {
            TipPop.GenerateTip(LanguageManager.Translate(notice.ToString()), Seconds);
            yield return Wait.RealSeconds(Seconds + 1);
        }
    }
}
