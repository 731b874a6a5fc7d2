namespace Fortyard.Game;

/// <summary>Keeps a button out of use until a cool-down has run, and shows what is left of it.</summary>
public sealed class BossBtnManager(Label timeTxt, Button bossBtn) : Component, IUpdate
{
    const float timeCd = 600;
    const string bossStr = "bossTimeStr";

    float realCd;
    int? shownSeconds;

    public void Update()
    {
        realCd -= Time.Delta;
        if (shownSeconds != (int)realCd)
            timeTxt.Text = TimeManage.ShowCountDown(realCd);
        shownSeconds = (int)realCd;
        if (realCd > 0)
            return;
        timeTxt.Node.Hide();
        (bossBtn.Interactable, Enabled) = (true, false);
    }

    protected override void Awake() => (realCd, bossBtn.Interactable) = (timeCd - TimeManage.Instance.CheckTime(bossStr), false);
}
