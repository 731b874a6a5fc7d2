namespace Fortyard.Game;

public static class Badges
{
    public static Sprite Of(int rank) => Icons.MedalGold;
}
