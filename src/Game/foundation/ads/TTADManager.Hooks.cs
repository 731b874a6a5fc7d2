/*
 * Offer calls these empty methods in a set order: Ad_Show_Event and Ad_Button_Click before it asks
 * for the video, CheckRewardEvent after asking, and Ad_View once a video has finished with the
 * offer's owner still shown.
 */
namespace Fortyard.Game;

// The moments that features report. No analytics service is attached, so they lead nowhere.
public sealed partial class TTADManager
{
    public void Ad_Show_Event(string ad_position) { }

    public void Ad_Button_Click(string ad_position) { }

    public void CheckRewardEvent() { }

    /// <summary>
    /// Runs inside the RewardFinish handler, just before the grant, so an exception thrown here
    /// would cost the player the reward.
    /// </summary>
    public void Ad_View(string ad_position) { }

    public void Get_Coins(int number, string from) { }

    public void Consume_Star(string usefrom, int count) { }

    public void Click_Award(string type) { }

    public void Daily_Reward(int day, string type) { }

    public void Get_Virtual_Items(string name) { }

    public void Quest(string lv, string success) { }

    public void Battle(string fortLv, string integrals, string result) { }

    public void Update_Level(int level) { }

    public void Update_Level_Rank(int level) { }

    public void Downgrade_Level_Rank(int level) { }

    public void ShowCross(int x, int y) { }

    public void CloseCross() { }
}
