namespace Fortyard.Game;

/// <summary>The place of a store's review prompt. The game is in no store, so nothing is asked.</summary>
public static class GameReview
{
    public static void GoodGameGuide() { }
}
