/*
 * Measures how far the nearest brick is from each end and shows it on two bars, while a second
 * loop draws and drains the power gauge. BattleTargetingSelf adds to downBowFloat on taps and
 * calls the two colour methods as the power state ends and begins. OnEnable resets everything
 * before it starts the loops.
 */
namespace Fortyard.Game;

/// <summary>The bars that show how much room each side has left, and the player's power gauge.</summary>
public sealed class PKSlider : SceneSingle<PKSlider>
{
    const float FullDistance = 40.5f;
    const float BarSeconds = 0.1f;
    const float GaugeSeconds = 0.05f;
    /// <summary>
    /// Taken every 0.05 seconds, this drains a third of the gauge a second, so a full one lasts
    /// about 3 seconds.
    /// </summary>
    const float GaugeDecay = 1 / 60f;

    static readonly Color NormalColor = Color.Bytes(255, 137, 50);
    static readonly Color PowerColor = Color.Bytes(255, 56, 50);

    /// <summary>The bar of the rival's end.</summary>
    public required Slider top { get; init; }

    public required Slider down { get; init; }

    public required Node topPos { get; init; }

    public required Node downPos { get; init; }

    public required Slider downBowImage { get; init; }

    /// <summary>What is shown for as long as the power state lasts.</summary>
    public required Node Blaze { get; init; }

    public float downBowFloat { get; set; }

    /// <summary>
    /// The player's end has the greater Z, hence the opposite subtractions. With no span of bricks
    /// both sides count as fully clear.
    /// </summary>
    public (float Top, float Down) GetEndDistance() =>
        Battle.BrickSpan() is var (far, near)
            ? (far - topPos.Position.Z, downPos.Position.Z - near) : (FullDistance, FullDistance);

    public void UpdateSlider()
    {
        var distance = GetEndDistance();
        (top.Value, down.Value) = (distance.Top / FullDistance, distance.Down / FullDistance);
    }

    /// <summary>
    /// Ends only the loop of the bars, which keep their last values; the gauge's loop is not
    /// stopped here.
    /// </summary>
    public void StopUpdate()
    {
        Stop(nameof(WatchBricks));
        Blaze.Hide();
    }

    public void BowGettingColor()
    {
        downBowImage.Fill.Color = NormalColor;
        Blaze.Hide();
    }

    public void BowLosingColor()
    {
        downBowImage.Fill.Color = PowerColor;
        Blaze.Show();
        AudioManager.Instance.PlayAudio(Sounds.Sweep);
    }

    protected override void OnEnable()
    {
        (downBowFloat, top.Value, down.Value) = (0, 1, 1);
        BowGettingColor();
        Run(nameof(WatchBricks), WatchBricks());
        Run(DrainGauge());
    }

    IEnumerable<Wait> WatchBricks()
    {
        while (true)
        {
            yield return Wait.Seconds(BarSeconds);
            UpdateSlider();
        }
    }

    /// <summary>
    /// Draws before it drains, and takes a step only if more than that step is left, so the value
    /// stays above zero once fed.
    /// </summary>
    IEnumerable<Wait> DrainGauge()
    {
        while (true)
        {
            downBowImage.Value = downBowFloat;
            if (downBowFloat > GaugeDecay)
                downBowFloat -= GaugeDecay;
            yield return Wait.Seconds(GaugeSeconds);
        }
    }
}
