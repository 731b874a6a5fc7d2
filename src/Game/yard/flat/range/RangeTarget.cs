/*
 * Collisions add to a running damage sum and shrink the board; Update eases the board back and,
 * once the last figure has faded, shows the sum and clears it.
 */
namespace Fortyard.Game;

/// <summary>A practice target. It flinches at every ball, and floats up the damage that it has taken since it last did.</summary>
public sealed class RangeTarget(Node board, Label figure) : Component, IUpdate, ICollisionHandler
{
    const float FlinchScale = 0.84f;
    const float RecoveryPerSecond = 12;
    const float FigureSeconds = 0.7f;
    const float FigureRise = 44;

    float damage;
    /// <summary>
    /// Starts as already faded, so the first hit shows at once.
    /// </summary>
    float figureAge = FigureSeconds;

    public void OnCollision(Collider other)
    {
        damage += other.Node.Get<BallAtk>()!.atk;
        board.Scaled(FlinchScale);
        FlatEffects.Play(FlatEffects.Hit, other.Node.Position);
    }

    public void Update()
    {
        board.Scaled(float.Lerp(board.LocalScale.X, 1, RecoveryPerSecond * Time.Delta));
        figureAge += Time.Delta;
        // Three hits of 20 while a figure still floats appear together as 60 afterwards.
        if (figureAge >= FigureSeconds && damage > 0)
            (figure.Text, damage, figureAge) = (Conversion.StringUnit(damage), 0, 0);

        var share = MathF.Min(figureAge / FigureSeconds, 1);
        figure.Node.LocalPosition = Vector3.UnitY * FigureRise * Ease.OutQuad.At(share);
        figure.Node.Opacity = 1 - Ease.InQuad.At(share * share);
    }
}
