/*
 * Gives the scene one object whose methods take ad, star, level, card and battle events and return
 * at once, without storing or checking their arguments.
 */
namespace Fortyard.Game;

/// <summary>The place of an outside attribution service. None is attached, so its events lead nowhere.</summary>
public sealed class AdjustManager : SceneSingle<AdjustManager>
{
    /// <summary>
    /// Empty like the events, so none of them depends on its having run first.
    /// </summary>
    public void Init() { }

    public void AdJustEvent_AdClick(string ad_position) { }

    public void AdJustEvent_AdShow(string ad_position) { }

    public void AdJustEvent_GetStar(int number, string from) { }

    public void AdJustEvent_FortLevel(int level) { }

    public void AdJustEvent_RankLevel(int level) { }

    public void AdJustEvent_DownRankLevel(int level) { }

    public void AdJustEvent_OfflineReward(string type) { }

    public void AdJustEvent_CheckIn(int day, string type) { }

    public void AdJustEvent_UseStar(string usefrom, int count) { }

    public void AdJustEvent_SaleCard(int level) { }

    public void AdJustEvent_AtkCard(int level) { }

    /// <summary>
    /// Both arguments are texts, so callers turn levels and results into strings themselves.
    /// </summary>
    public void AdJustEvent_Challenge(string lv, string success) { }

    public void AdJustEvent_Battle(string fortLv, string integrals, string result) { }
}
