/*
 * Lays out the ground, the pads and the slot anchors of the flat yard, then gives them to
 * Plantform with the tank templates. The slot number ties it all together: PadCentre turns it into
 * a position, and it is the index into both targetLight and plantforms. Slots before
 * YardSlots.FirstFrontSlot are parking bays and those from it on are emplacements.
 */
namespace Fortyard.Game;

/// <summary>The flat yard: two rows of parking bays on concrete, and a row of gun emplacements behind sandbags.</summary>
public static class FlatYardLayout
{
    const int Columns = 5;
    const float FirstRowY = 321;
    const float ShootingRowY = 616;
    const float SandbagY = 700;
    const float GunOverhang = 3;

    public static readonly Vector2 SlotSize = new(140, 136);

    /// <summary>The column of each shooting slot: the last two are the wings.</summary>
    static readonly int[] ShootingColumns = [1, 2, 3, 0, 4];

    public static void Build(Node ground)
    {
        var yard = ground.Child("Yard");
        yard.Panel("Earthwork", (0, 600, 734, 216), Color.Hex(0xC99E62));
        yard.Panel("Apron", (0, 386, 734, 304), Color.Hex(0x8E9DB5));
        Sandbags(yard);

        var slots = Enumerable.Range(0, YardSlots.SlotCount).ToList();
        foreach (var slot in slots)
            Pad(yard, slot, FlatArt.ParkingBay, FlatArt.Emplacement);

        yard.Add(new PopManager { MergePop = MergePopLayout.Template, TrashcanPop = TrashLayout.Confirmation });
        yard.Add(new FortGenerate());
        yard.Add(new WipeKey());
        // The initialiser runs top to bottom and each helper adds nodes to the yard, so highlights
        // and drop mark come before the anchors that carry the tanks. Reordering these lines
        // changes that stacking.
        yard.Add(new Plantform
        {
            targetLight = [.. slots.Select(slot => Highlight(yard, slot))],
            DropMark = DropMark(yard),
            plantforms = [.. slots.Select(slot => Anchor(yard, slot))],
            forts = FlatTanks.All,
        });
    }

    /// <summary>
    /// Parking slots fill row by row: slot 7 is column 2 of the second row, at (0, 321 + 136 =
    /// 457). Shooting slots count from FirstFrontSlot: the first stands in column 1, at (-140,
    /// 616). ShootingColumns needs an entry for each shooting slot.
    /// </summary>
    static Vector2 PadCentre(int slot) => Plantform.IsShooting(slot)
        ? new(ColumnX(ShootingColumns[slot - YardSlots.FirstFrontSlot]), ShootingRowY)
        : new(ColumnX(slot % Columns), FirstRowY + slot / Columns * SlotSize.Y);

    /// <summary>
    /// The integer division makes column 2 the middle, so columns 0 to 4 lie at -280, -140, 0, 140
    /// and 280.
    /// </summary>
    static float ColumnX(int column) => (column - Columns / 2) * SlotSize.X;

    /// <summary>
    /// Centres each row on X 0: 12 bags run from -330 to 330 and 11 from -300 to 300, so the second
    /// row, 13 higher, covers the gaps of the first like brickwork.
    /// </summary>
    static void Sandbags(Node yard)
    {
        const float Pitch = 60;
        foreach (var (count, y) in new[] { (12, SandbagY), (11, SandbagY + 13) })
            for (var bag = 0; bag < count; bag++)
                yard.Picture(FlatArt.Sandbag, ((bag - (count - 1) / 2f) * Pitch, y, 66, 36))
                    .Node.Turned(0, 0, Dice.Decor.Range(-4f, 4));
    }

    static Node Anchor(Node yard, int slot)
    {
        // A tank stands a little off its anchor, so the anchor lies as far off the pad the other way.
        var toPad = TankMerge.PlantformPos(slot).XY() - Vector2.UnitY * GunOverhang;
        // Anchor and pad offsets cancel out, so the Pad child and its hit area land exactly on
        // PadCentre, while a tank at PlantformPos stands 3 units above it.
        var anchor = yard.Box(Tags.Slot + slot.Plain(), new Area(PadCentre(slot) - toPad, SlotSize));
        anchor.Tag = Tags.Slot;
        anchor.Box("Pad", new Area(toPad, SlotSize)).Add(new HitArea());
        return anchor;
    }

    /// <summary>
    /// Goes through Pad like the ground picture, so the green shape matches its slot's place and
    /// size; it starts hidden.
    /// </summary>
    static Node Highlight(Node yard, int slot) =>
        Pad(yard, slot, Glyphs.RoundedSquare, Glyphs.Disc, YardLayout.MergeGreen).Node.Hide();

    /// <summary>
    /// The 134-unit square is a little smaller than SlotSize, which leaves gaps of 6 across and 2
    /// between the parking rows.
    /// </summary>
    static Image Pad(Node yard, int slot, Sprite parking, Sprite shooting, Color? color = null) =>
        yard.Picture(Plantform.IsShooting(slot) ? shooting : parking, new Area(PadCentre(slot), new(134)), color);

    /// <summary>
    /// Starts hidden; the smaller glow is added second, to lie over the larger one.
    /// </summary>
    static Node DropMark(Node yard)
    {
        var mark = yard.HiddenChild("DropMark");
        mark.Picture(Glyphs.Glow, (0, 0, 250), Theme.Blue);
        mark.Picture(Glyphs.Glow, (0, 0, 200), Theme.Star);
        return mark;
    }
}
