namespace Fortyard.Game;

public static class YardMerge
{
    /// <summary>Slides two equal tanks together, and puts the next level on the kept slot.</summary>
    public static void Merge(int keptSlot, int otherSlot, bool byHand) { }
}
