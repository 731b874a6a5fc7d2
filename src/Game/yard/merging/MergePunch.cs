namespace Fortyard.Game;

/// <summary>One of the merge popup's two old tanks: it trembles, charges into the middle and is gone.</summary>
public sealed class MergePunch(Node mid) : Component
{
    const float Degrees = 10;
    const float TrembleSeconds = 1;
    const float ChargeSeconds = 0.3f;
    const int LeastVibrato = 5;
    const int MostVibrato = 9;

    protected override void OnEnable() => Node
        .PunchRotation(new Vector3(0, 0, Degrees), TrembleSeconds, Dice.Decor.Range(LeastVibrato, MostVibrato + 1))
        .Unscaled().OnComplete(Charge);

    void Charge() => Node
        .MoveLocalTo(Node.LocalPosition with { X = mid.LocalPosition.X }, ChargeSeconds)
        .Eased(Ease.InBack).Unscaled().OnComplete(Node.Destroy);
}
