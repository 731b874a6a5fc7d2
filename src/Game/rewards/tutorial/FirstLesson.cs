namespace Fortyard.Game;

/// <summary>A new player's first minute: buy two tanks, merge them, and the waves begin.</summary>
public static class FirstLesson
{
    const int TanksToBuy = 2;
    const float OpeningSeconds = 0.1f;

    public static bool IsOn => Gates.InStep(GuideStep.Buy | GuideStep.Merge);

    static GuideManager Guide => GuideManager.Instance;

    /// <summary>Takes the lesson up where the save left it, once the yard has been restored.</summary>
    public static void Resume()
    {
        if (Saved.BuyGuide.Value < TanksToBuy)
            Guide.After(OpeningSeconds, Guide.BuyGuide);
        else if (!Saved.MergeGuide.Value)
            Guide.MergeGuide();
    }

    public static void OnBought(Node tank)
    {
        if (Saved.BuyGuide.Value == TanksToBuy)
            return;

        if (++Saved.BuyGuide.Value < TanksToBuy)
        {
            Guide.dragStart = tank;
            Guide.Speech.text = "GuideBuyAgain";
            return;
        }

        Guide.dragEnd = tank;
        EndBuying();
    }

    /// <summary>A save without the gold or the room for the lesson's tanks would wait in the buy step for good.</summary>
    public static void OnRefused()
    {
        if (Gates.InStep(GuideStep.Buy))
            EndBuying();
    }

    /// <summary>Ends the lesson, unless it has ended before.</summary>
    public static void Finish()
    {
        if (Saved.MergeGuide.Value)
            return;

        Saved.MergeGuide.Value = Saved.DragGuide.Value = true;
        Guide.StopMergeGuide();
        BrickGenerate.IfPresent?.GenerateNewBrick();
    }

    static void EndBuying()
    {
        Saved.BuyGuide.Value = TanksToBuy;
        Guide.StopBuyGuide();
        Resume();
    }
}
