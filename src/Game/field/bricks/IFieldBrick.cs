namespace Fortyard.Game;

/// <summary>On every object of the main scene that is tagged as a brick outside a duel.</summary>
public interface IFieldBrick
{
    /// <summary>The all-screen kill has caught it.</summary>
    void AllDestroied();

    /// <summary>A duel needs the field: it goes without effect or reward.</summary>
    void BattleDestroied();
}
