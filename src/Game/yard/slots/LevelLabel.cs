namespace Fortyard.Game;

/// <summary>Keeps a tank's level beside it for as long as the tank is shown.</summary>
public sealed class LevelLabel(int level) : Component, ILateUpdate
{
    FortLvPanel panel = null!;
    Node lvText = null!;

    /// <summary>From the tank to its label, in the world. It does not turn with the tank.</summary>
    public required Vector3 Offset { get; init; }

    public static string TextOf(int level) => "Lv." + level.Plain();

    public void LateUpdate() => panel.UpdateLvText(lvText, Node.Position + Offset);

    protected override void Awake()
    {
        panel = FortLvPanel.Instance;
        lvText = panel.CreateLvText(level);
    }

    protected override void OnEnable()
    {
        lvText.Show();
        LateUpdate();
    }

    protected override void OnDisable() => lvText.Hide();

    protected override void OnDestroy() => lvText.Destroy();
}
