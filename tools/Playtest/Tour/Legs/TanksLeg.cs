/*
 * Lays a card for each level on a veil over the game, in rows of Columns, and takes a single
 * picture.
 */
namespace Fortyard.Playtest;

/// <summary>All the tanks on one sheet, a family to a row. No screen of the game shows them together.</summary>
sealed class TanksLeg : ITourLeg
{
    const int Columns = 5;

    static readonly Vector2 Cell = new(148, 132);

    public void Walk(Tour tour)
    {
        var game = tour.Start(Saves.PastTutorial);
        var sheet = CanvasLayers.Instance.Overlay.Veil("Tanks", Theme.Sand);
        // Half the last column and row, in cells, so the grid is centred: with 5 columns the
        // middle is column 2.
        var middle = new Vector2(Columns - 1, FortTable.TopLevel / Columns - 1) / 2;
        for (var index = 0; index < FortTable.TopLevel; index++)
        {
            // Index 7 is column 2 of row 1, so its x is 0; rows go down as y falls.
            var place = new Vector2(index % Columns - middle.X, middle.Y - index / Columns) * Cell;
            var card = sheet.Card("Tank", new Area(place, Cell - new Vector2(6)), Theme.Cream).Node;
            card.Picture(FortTable.fortSprite(index), (4, 13, 98));
            card.Text(Lettering.Bold(20), (-52, 46, 30, 26), (index + 1).Plain());
            card.Caption(FortTable.fortName[index], Lettering.Plain(16), (0, -44, 134, 22));
        }
        // One step lets the new sheet take effect before the picture.
        game.Step();
        tour.Shoot("tanks");
    }
}
