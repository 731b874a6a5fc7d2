namespace Fortyard.Game;

public sealed class Plantform3D : SceneSingle<Plantform3D>
{
    public const int SlotCount = 15;

    public const int FirstFrontSlot = 10;

    public Node[] plantforms { get; init; } = [];

    public Node?[] plantforms_go { get; } = new Node?[SlotCount];

    public SlotState[] goState { get; } = new SlotState[SlotCount];

    /// <summary>The tanks on the yard, without gift crates.</summary>
    public IEnumerable<Node> Tanks => plantforms_go.OfType<Node>();

    /// <summary>0 for an empty slot or a gift crate.</summary>
    public int LevelAt(int slot) => 0;

    public void SaveFort() { }

    public bool CheckFullFort() => false;

    public List<int> GetEmptyIndex() => [];

    public float GetMaxLevel() => FortTable.Power(Saved.MaxFortLv.Value);

    public void CheckDoubleEffects(int slot, bool on) { }

    public void SpeedUp() { }

    public void StopSpeedUp() { }

    public void GenerateFullAlarm() { }

    public void CheckTrashGuide() { }

    public void CheckAutoGuide() { }
}
