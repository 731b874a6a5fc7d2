namespace Fortyard.Game;

public static class CardPictures
{
    public static Sprite Of(int index) => Icons.Card;
}
