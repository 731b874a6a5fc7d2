/*
 * Builds the big crate's popup together with the PackageManager that runs it, and stands crates on
 * slots of the Plantform3D yard. A pressed big crate calls PackageManager, which opens this popup,
 * so Build must have run by then; a small crate replaces itself with its tank.
 */
namespace Fortyard.Game;

/// <summary>The big crate's popup, and the two crates.</summary>
public static class DropsLayout
{
    static readonly ModelSprite BigCratePicture = new("bigCrate", () => Props.BigCrate);

    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("BigCrate", "CrateTitle", 580, 660, Theme.Purple);
        popup.OpenSeconds = 0.2f;
        var sheet = popup.Panel;
        sheet.Sunburst((0, 100, 380));
        sheet.Picture(BigCratePicture, (0, 105, 250));
        sheet.Twinkle(0, 105, 140);
        sheet.Caption("CrateAbout", Lettering.Plain(27).Wrapped, (0, -90, 500, 80));

        var drops = stage.Root.Child("Drops").Add(new PackageManager(popup));
        sheet.VideoButton("Video", (0, -215, 340, 96), "Claim").OnTap(drops.OnSureBtn);
        popup.CloseButton(drops.OnCloseBtn);
    }

    public static void PlaceSmallCrate(int slot, int level) =>
        Place("FortPackage", Props.SmallCrate, new FortPackage(slot, level));

    public static void PlaceBigCrate(int slot) => Place("BigPackage", Props.BigCrate, new BigPackage(slot));

    static void Place(string name, Mesh mesh, GiftCrate crate)
    {
        var yard = Plantform3D.Instance;
        // Overwrites the slot's entry without destroying a node already there, so the slot should
        // be empty.
        var node = yard.plantforms_go[crate.index] = yard.plantforms[crate.index].Child(name);
        node.Add(new MeshView(mesh));
        // With its centre at 1.8 and a height of 3.6, the box reaches from the slot's own level up
        // to 3.6.
        node.Add(new Collider { Center = new Vector3(0, 1.8f, 0), Size = new Vector3(4, 3.6f, 4), IsTrigger = true });
        node.Add(crate);
    }
}
