namespace Fortyard.Game;

/// <summary>What scenes have in common.</summary>
public static class SceneBasics
{
    static readonly Template[] Services =
    [
        new("SDKManager", node => node.Add(new SDKManager())),
        new("Glyphs", node => node.Add(new CustomFontMeshGenerator())),
    ];

    static readonly Template TimeKeeper = new("TimeManage", node => node.Add(new TimeManage()));

    /// <summary>The camera, looking at <paramref name="target"/>, and the services that last the process.</summary>
    /// <param name="position">Where the camera stands in a window of the reference shape.</param>
    /// <param name="tallPosition">Where it stands in a very tall one.</param>
    public static void Frame(Stage stage, Vector3 position, Vector3 tallPosition, Vector3 target)
    {
        var camera = stage.Camera;
        camera.Background = Theme.Meadow;
        camera.Node.Forward = target - position;
        camera.Node.Add(new ShakeCamera());
        camera.Node.Add(new GameAdaptation { pos755 = position, pos1124 = tallPosition });

        var creators = stage.Root.Child("Creators");
        creators.Add(new InstanceCreator(Services));
        creators.Add(new TimerCreater(TimeKeeper));
    }

    /// <summary>The canvas layers, pause, sound, effects, toasts, currencies and ads of a scene that is played.</summary>
    public static void Furnish(Stage stage)
    {
        var canvas = stage.Canvas;
        canvas.Add(new CanvasLayers
        {
            Labels = canvas.Sheet("Labels"),
            Hud = canvas.Sheet("Hud"),
            Banners = canvas.Sheet("Banners"),
            Guide = canvas.Sheet("Guide"),
            Popups = canvas.Sheet("Popups"),
            Counters = canvas.Sheet("Counters"),
            Overlay = canvas.Sheet("Overlay"),
        });
        GameAdaptation.Instance.uis.Add(CanvasLayers.Instance.Counters);
        stage.Root.Add(new GamePause());
        stage.Root.Child("Ads").Add(new TTADManager());
        stage.Root.Child("Effects").Add(new PSManager());

        var audio = stage.Root.Child("Audio");
        audio.Add(new AudioManager { bgSource = audio.Add(new AudioSource { Clip = Sounds.Music, Loop = true }) });

        ToastLayout.Build(stage);
        CountersLayout.Build(stage);
    }
}
