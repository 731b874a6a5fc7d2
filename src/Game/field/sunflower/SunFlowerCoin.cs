/*
 * Carries one coin from spawn to payout. Init stores its value, then starts the growth, the flight
 * and the timer together; a press, the timer or leaving the stage all end in Collect, which
 * removes the coin and pays the gold.
 */
namespace Fortyard.Game;

/// <summary>Hops from the flower to the ground and spins there. It pays when it is tapped, or by itself after a while.</summary>
public sealed class SunFlowerCoin(Collider collider, Template sparkle) : Component, IUpdate, IPointerHandler
{
    const float recycleTime = 8;
    const float GrowSeconds = 0.5f;
    const float FlightSeconds = 1;
    const float ArcHeight = 5;
    const float DegreesPerSecond = -360;

    float num;

    public void Init(float value, Vector3 start, Vector3 end)
    {
        var bezier = Bezier.Create(start, (start + end) / 2 + new Vector3(0, ArcHeight, 0), end);
        (num, collider.Enabled, Node.Position) = (value, false, start);
        // The collider stays off until the coin is full size, so presses count from half a second
        // on, while it is still flying.
        Node.Scaled(0).ScaleTo(1, GrowSeconds).OnComplete(() => collider.Enabled = true);
        Tween.Run(Node, FlightSeconds, t => Node.Position = bezier.GetPointAtTime(t)).Eased(Ease.Linear);
        After(recycleTime, Collect);
    }

    public void Update() => Node.LocalRotation *= Rotations.Euler(0, DegreesPerSecond * Time.Delta, 0);

    public void OnPress() => Collect();

    protected override void OnLeave() => Collect();

    void Collect()
    {
        // Several routes lead here, so this check keeps a collected coin from paying twice.
        if (!IsAlive)
            return;
        Node.Destroy();
        AudioManager.Instance.PlayAudio(Sounds.getSunFlowerCoin);
        PSManager.Instance.Play(sparkle, Node.Position);
        Gold.Instance.GetGold(num);
    }
}
