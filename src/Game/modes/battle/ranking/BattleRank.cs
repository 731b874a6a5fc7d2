namespace Fortyard.Game;

/// <summary>The table of the best duellists, and the player's own line beneath it.</summary>
/// <param name="battleCell">Lays out the row of a rank.</param>
public sealed class BattleRank(Func<int, RankLine> battleCell, RankLine mine) : Component
{
    public const int RowCount = 20;

    /// <summary>Below the table, each missing point is said to cost this many places.</summary>
    const int PlacesPerPoint = 7;

    public IReadOnlyList<RankLine> Rows { get; private set; } = [];

    public RankLine Mine => mine;

    /// <summary>
    /// Sorts a range of the integrals ascending, and moves the names along. Those equal to the pivot end on its left.
    /// </summary>
    public static void QuickSort(int[] list, string[] names, int left, int right)
    {
        while (left < right)
        {
            var (pivot, pivotName, low, high) = (list[left], names[left], left, right);
            while (low < high)
            {
                while (low < high && list[high] > pivot)
                    high--;
                (list[low], names[low]) = (list[high], names[high]);
                while (low < high && list[low] <= pivot)
                    low++;
                (list[high], names[high]) = (list[low], names[low]);
            }

            (list[low], names[low]) = (pivot, pivotName);
            QuickSort(list, names, left, low - 1);
            left = low + 1;
        }
    }

    public void InitRank() => Rows = [.. Enumerable.Range(1, RowCount).Select(battleCell)];

    public void UpdateRank()
    {
        // Reloaded first, or the player's row would show the score from before the last duel.
        var battle = Battle.Instance;
        battle.SetRank(0);
        var (names, integrals) = (battle.ioNames, battle.ioIntegrals);
        QuickSort(integrals, names, 0, integrals.Length - 1);

        var (myName, myIntegral) = (Saved.PlayerName.Value, Saved.PlayerIntegral.Value);
        var placesBehind = Math.Clamp(((long)integrals[^RowCount] - myIntegral) * PlacesPerPoint, 1, int.MaxValue - RowCount);
        var myRank = RowCount + (int)placesBehind;
        for (var rank = 1; rank <= RowCount; rank++)
        {
            Rows[rank - 1].Show(rank, names[^rank], integrals[^rank], battle.ioPowers[rank - 1]);
            Rows[rank - 1].Name.Color = names[^rank] == myName ? Theme.Blue : Theme.Ink;
            if (names[^rank] == myName)
                myRank = rank;
        }

        mine.Show(myRank, myName, myIntegral, Progress.Instance.GetCurPowerReal());
    }

    protected override void Awake() => InitRank();

    protected override void OnEnable() => UpdateRank();
}
