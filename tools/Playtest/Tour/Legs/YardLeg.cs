namespace Fortyard.Playtest;

sealed class YardLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.Middle);
        game.Run(seconds: 2);
        var player = game.Player;
        player.Press(player.PointOf(game.Slot(6)));
        Carry(game, player.PointOf(game.Slot(7)) + new Vector2(30, 20));
        tour.Shoot("yard-dragging");
        Carry(game, player.PointOf(game.Find("trashcan")));
        tour.Shoot("yard-over-can");
        player.Release();
        game.Run(seconds: 0.6);
        tour.Shoot("yard-sell");
        player.Tap("Keep");

        player.Drag(game.Slot(0), game.Slot(1));
        game.Run(seconds: 0.5);
        tour.Shoot("yard-merge");

        game = tour.Start(Saves.PastTutorial.WithYard([.. Enumerable.Repeat(11, Plantform3D.SlotCount)]));
        ShootShop3D.Instance.StartSpeedUp();
        game.Run(seconds: 1.5);
        game.Player.Tap("BuyButton");
        tour.Shoot("yard-full");
        game.Run(seconds: 1.5);
        game.Player.Drag(game.Slot(0), game.Slot(1));
        game.Run(seconds: 0.9);
        tour.Shoot("new-tank-intro");
        game.Run(seconds: 2.6);
        tour.Shoot("new-tank");
    }

    static void Carry(TestGame game, Vector2 point)
    {
        game.Player.MoveTo(point);
        game.Run(seconds: 0.4);
    }
}
