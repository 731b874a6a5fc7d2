namespace Fortyard.Game;

/// <summary>The UFO, which now and then drifts across the field and opens a bonus when it is tapped.</summary>
public sealed partial class Eventt(Node craft, Spline spline, EventPop eventPop) : SceneSingle<Eventt>, IPointerHandler
{
    /// <summary>The share of its path that it covers in a second.</summary>
    const float splineSpeed = 1 / 24f;

    const float FirstFlightSeconds = 50;
    const float RetrySeconds = 10;
    const float AfterMissSeconds = 90;
    const float AfterPopupSeconds = 140;
    const float LessonDelaySeconds = 2.4f;
    const float LessonRetrySeconds = 1;

    float passedTime;
    int curNodeIndex;
    bool isLessonDue;

    /// <summary>The part of the canvas that no control covers.</summary>
    public required Rect OpenSky { get; init; }

    public bool inCamera { get; set; }

    public bool IsFlying => craft.IsShown;

    /// <summary>Its lesson pauses the game until it is tapped, so it must be in plain view and nothing else going on.</summary>
    bool CanTeach => inCamera && OpenSky.Contains(Stage.Camera.ToCanvas(craft.Position))
        && ScrollView3D.Instance.Offset == 0 && !Gates.IsPlayerBusy;

    bool TakesTap => IsFlying && Gates.Allow(GuideStep.BlocksPopups, GuideStep.Ufo) && !RaycastDetect.IsPointerOverUIObject(0, 0);

    public void StartSplineMove()
    {
        if (!Saved.BombGuide.Value || Battle.IsOn)
        {
            Schedule(RetrySeconds);
            return;
        }
        TakeOff();
        Run(nameof(CheckUFOGuide), CheckUFOGuide());
    }

    public void DelayMove() => Schedule(AfterPopupSeconds);

    public void InitSpline() => (passedTime, curNodeIndex, craft.Position) = (0, 0, spline.At(0));

    /// <summary>Keeps track of the last node of the path that it has passed.</summary>
    public void AcrossNode(float param) => curNodeIndex = spline.NodeBefore(param);

    public void PopUFOGuide()
    {
        ShootShop3D.Instance.OnShopBackBtn();
        Menu.Instance.CloseMenu();
        GuideManager.Instance.UFOGuide();
    }

    public void OnPress()
    {
        if (!TakesTap)
            return;
        var isLesson = isLessonDue || Gates.InStep(GuideStep.Ufo);
        Saved.UFOGuide.Value = true;
        Land();
        AudioManager.Instance.PlayAudio(Sounds.package);
        eventPop.Show(isLesson ? BonusType.Package : DrawBonus());
        if (isLesson)
            eventPop.SetType(BonusType.Package);
    }

    protected override void OnEnable() => Schedule(FirstFlightSeconds);

    static BonusType DrawBonus() => Dice.Play.Pick(Enum.GetValues<BonusType>());

    void Schedule(float seconds)
    {
        Stop(nameof(StartSplineMove));
        After(seconds, StartSplineMove, nameof(StartSplineMove));
    }

    void TakeOff()
    {
        Stop(nameof(StartSplineMove));
        InitSpline();
        craft.Show();
        Run(nameof(SplineMove), SplineMove());
    }

    /// <summary>Also withdraws a lesson that is still waiting its turn, which would pause the game with nothing to tap.</summary>
    void Land()
    {
        isLessonDue = false;
        GuideManager.Instance.StopUFOGuide();
        StopRoutines();
        craft.Hide();
    }

    IEnumerable<Wait> SplineMove()
    {
        for (; passedTime < 1 && !Battle.IsOn; passedTime += splineSpeed * Time.Delta)
        {
            craft.Position = spline.At(passedTime);
            AcrossNode(passedTime);
            yield return Wait.NextFrame;
        }
        Schedule(AfterMissSeconds);
        Land();
    }

    /// <summary>The lesson starts once it has been possible at both ends of a short wait.</summary>
    IEnumerable<Wait> CheckUFOGuide()
    {
        while (!Saved.UFOGuide.Value)
        {
            var wasDue = isLessonDue;
            isLessonDue = CanTeach;
            if (wasDue && isLessonDue)
            {
                PopUFOGuide();
                yield break;
            }
            yield return Wait.Seconds(isLessonDue ? LessonDelaySeconds : LessonRetrySeconds);
        }
    }
}
