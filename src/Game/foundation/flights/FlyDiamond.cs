namespace Fortyard.Game;

public sealed class FlyDiamond : SceneSingle<FlyDiamond>
{
    public void DestroyBrick(float reward, bool updateProgress, bool divide) { }

    public void DestroyBoss(Node GeneratePos, int reward) { }

    public void IAP_Gold(Node GeneratePos, Vector3 targetPos) { }

    public void IAP_Star(Node GeneratePos, Vector3? targetPos = null) { }

    public void Challenge_Star(Node GeneratePos) { }

    public void StartAddtionBuff(int time = 60) { }
}
