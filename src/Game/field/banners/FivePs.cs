namespace Fortyard.Game;

/// <summary>A ring that shrinks and fades, over and over, on something that a boost is working on.</summary>
public sealed class FivePs : Component, IUpdate
{
    const float FullSize = 1.1f;
    const float SpentSize = 0.2f;

    public void Update()
    {
        var size = float.Lerp(Node.LocalScale.X, 0, Time.Delta);
        Node.Scaled(size < SpentSize ? FullSize : size);
        Node.Opacity = Node.LocalScale.X / FullSize;
    }

    protected override void OnEnable() => Node.Scaled(FullSize);
}
