namespace Fortyard.Game;

/// <summary>The UFO, which now and then drifts across the field and opens a bonus when it is tapped.</summary>
public sealed class Eventt(Node craft, Spline spline, EventPop eventPop) : SceneSingle<Eventt>, IPointerHandler
{
    /// <summary>The share of its path that it covers in a second.</summary>
    const float splineSpeed = 1 / 24f;

    const float FirstFlightSeconds = 50;
    const float RetrySeconds = 10;
    const float AfterMissSeconds = 90;
    const float AfterPopupSeconds = 140;
    const float LessonDelaySeconds = 2.4f;

    /// <summary>The part of the canvas that no control covers.</summary>
    static readonly Rect OpenSky = new(new(-200, -300), new(200, 440));

    bool isLessonDue;

    public bool IsFlying => craft.IsShown;

    public bool inCamera => IsFlying && Stage.Camera.Sees(craft.Position);

    /// <summary>Its lesson pauses the game until it is tapped, so it must be in plain view and nothing else going on.</summary>
    bool CanTeach => inCamera && OpenSky.Contains(Stage.Camera.ToCanvas(craft.Position)) && ScrollView3D.Instance.Offset == 0 && !Gates.IsPlayerBusy;

    public void StartSplineMove()
    {
        if (!Saved.BombGuide.Value || Battle.IsOn)
        {
            Schedule(RetrySeconds);
            return;
        }
        Stop(nameof(StartSplineMove));
        Run(nameof(SplineMove), SplineMove());
        Run(nameof(CheckUFOGuide), CheckUFOGuide());
    }

    public void DelayMove() => Schedule(AfterPopupSeconds);

    public void OnPress()
    {
        if (!IsFlying || Gold.Instance.popCount > 0 || RaycastDetect.IsPointerOverUIObject(0, 0) || Gates.InStep(GuideStep.BlocksPopups & ~GuideStep.Ufo))
            return;
        var isLesson = isLessonDue;
        Saved.UFOGuide.Value = true;
        if (Gates.InStep(GuideStep.Ufo))
            GuideManager.Instance.StopUFOGuide();
        Land();
        AudioManager.Instance.PlayAudio(Sounds.package);
        eventPop.Show(isPackage: isLesson || Dice.Play.Range(0, 2) == 0, isFree: isLesson);
    }

    protected override void OnEnable() => Schedule(FirstFlightSeconds);

    void Schedule(float seconds)
    {
        Stop(nameof(StartSplineMove));
        After(seconds, StartSplineMove, nameof(StartSplineMove));
    }

    void Land()
    {
        isLessonDue = false;
        StopRoutines();
        craft.Hide();
    }

    IEnumerable<Wait> SplineMove()
    {
        craft.Show();
        for (var passedTime = 0f; passedTime < 1 && !Battle.IsOn; passedTime += splineSpeed * Time.Delta)
        {
            craft.Position = spline.At(passedTime);
            yield return Wait.NextFrame;
        }
        Schedule(AfterMissSeconds);
        Land();
    }

    IEnumerable<Wait> CheckUFOGuide()
    {
        while (!Saved.UFOGuide.Value)
        {
            var wasDue = isLessonDue;
            isLessonDue = CanTeach;
            if (wasDue && isLessonDue)
            {
                GuideManager.Instance.UFOGuide();
                yield break;
            }
            yield return Wait.Seconds(isLessonDue ? LessonDelaySeconds : 1);
        }
    }
}
