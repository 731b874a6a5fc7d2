/*
 * One second after waking, the next scene starts to load in the background. From then on Update
 * eases the bar toward the load's progress, and allows activation once the bar is nearly full.
 */
namespace Fortyard.Game;

/// <summary>The loading screen: the title in the player's language, and a bar that eases toward the load's progress.</summary>
public sealed class InitLoading(Scene next) : Component, IUpdate
{
    const float StartDelaySeconds = 1;
    const float EasePerSecond = 1.5f;
    const float NearlyFull = 0.98f;

    SceneLoad? async;

    public required Image title { get; init; }

    public required Sprite titleEN { get; init; }

    public required Sprite titleCH { get; init; }

    public required Slider percent { get; init; }

    public void Update()
    {
        // Passes only between the start of the load and the moment activation is allowed.
        if (async is not { AllowActivation: false })
            return;
        // Ready counts as 1, so the bar can reach its threshold even if Ready is lower.
        var progress = async.Progress >= SceneLoad.Ready ? 1 : async.Progress;
        percent.Value = float.Lerp(percent.Value, progress, Time.Delta * EasePerSecond);
        // Easing only creeps up on its goal, so 0.98 counts as full and the bar snaps to 1.
        if (percent.Value >= NearlyFull)
            (percent.Value, async.AllowActivation) = (1, true);
    }

    protected override void Awake()
    {
        title.Sprite = LanguageManager.curLanguageType == LanguageType.English ? titleEN : titleCH;
        After(StartDelaySeconds, LoadAsync);
    }

    void LoadAsync() => async = World.Scenes.LoadInBackground(next);
}
