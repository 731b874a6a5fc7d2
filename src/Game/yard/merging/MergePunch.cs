namespace Fortyard.Game;

/// <summary>One of the merge popup's two old tanks: it trembles, charges into the middle and is gone.</summary>
public sealed class MergePunch(Node mid) : Component
{
    const float Degrees = 10;
    const float TrembleSeconds = 1;
    const float ChargeSeconds = 0.3f;

    protected override void OnEnable() =>
        Node.PunchRotation(new Vector3(0, 0, Degrees), TrembleSeconds, vibrato: Dice.Decor.Range(5, 10)).Unscaled().OnComplete(Charge);

    void Charge() =>
        Node.MoveLocalTo(Node.LocalPosition with { X = mid.LocalPosition.X }, ChargeSeconds).Eased(Ease.InBack).Unscaled().OnComplete(Node.Destroy);
}
