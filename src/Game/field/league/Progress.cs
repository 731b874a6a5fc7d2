namespace Fortyard.Game;

public sealed class Progress : SceneSingle<Progress>
{
    public event Action? RankChanged { add { } remove { } }

    public void UpdateValue(float value) { }

    public bool ProgressFull() => false;

    public float GetCurPower() => 0;

    public float GetCurPowerReal() => 0;

    public void OnUpgradeLeague() { }

    public void AllScreenKill(bool destroyTrigger) { }

    public void ClearBall() { }

    public void RotateFort() { }

    protected override void Start() => BrickGenerate.Instance.GenerateInitBrick();
}
