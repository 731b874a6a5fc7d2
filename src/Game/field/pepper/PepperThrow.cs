/*
 * Carries one bomb from press to release, with pepperCopy as the state between the pointer calls.
 * OnPress spawns it disarmed, leaving the button arms it and coming back disarms it, and OnDrag
 * moves an armed one along the ground. OnRelease then throws or discards it and empties the hand.
 */
namespace Fortyard.Game;

/// <summary>
/// The pepper button: a press takes a bomb in hand, dragging it out arms it, and letting go over the field throws it.
/// </summary>
public sealed class PepperThrow : HitArea, IPointerHandler
{
    const float GroundReach = 500;

    static readonly Color PressedTint = new(0.7f, 0.7f, 0.7f);

    PepperBomb? pepperCopy;

    public required Node btnImage { get; init; }

    public required Template pepperObj { get; init; }

    /// <summary>Marks where the bomb will land.</summary>
    public required Node warningEffect { get; init; }

    public void OnPress()
    {
        btnImage.Tint = PressedTint;
        AudioManager.Instance.PlayAudio(Sounds.clickBtn);
        if (!Pepper.HasCharge)
            return;
        pepperCopy = pepperObj.Spawn(Stage.Root).Get<PepperBomb>()!;
        pepperCopy.SetLevel(Pepper.PepperLevel);
        Arm(false);
        if (!Gates.InStep(GuideStep.Bomb))
            return;
        Saved.BombGuide.Value = true;
        GuideManager.Instance.StopBombGuide();
        World.Settings.Persist();
    }

    public void OnPointerExit() => Arm(true);

    public void OnPointerEnter() => Arm(false);

    public void OnDrag()
    {
        if (pepperCopy is not { IsEnbale: true })
            return;
        if (World.Physics.Cast(Input.Ray, GroundReach, accept: IsGround) is not { } hit)
        {
            Arm(false);
            return;
        }
        pepperCopy.Node.Position = warningEffect.Position = hit.Point;
        pepperCopy.MarkVictims();
    }

    public void OnRelease()
    {
        btnImage.Tint = Color.White;
        warningEffect.Hide();
        // The charge is spent here and not on the press, so a bomb let go over the button costs
        // nothing.
        if (pepperCopy is { IsEnbale: true })
            Pepper.Instance.OnUsePepper();
        pepperCopy?.DoBomb();
        // The thrown bomb still waits for its blast; forgetting it here keeps a later Arm from
        // hiding it.
        pepperCopy = null;
    }

    /// <summary>A plain tap throws nothing, so it says what would.</summary>
    public void OnTap() =>
        TipPop.GenerateTip(LanguageManager.Translate(Pepper.HasCharge ? "PepperHowToThrow" : "PepperHowToEarn"), 1);

    protected override void OnAppPause(bool paused) => Arm(false);

    protected override void OnDisable()
    {
        // Disarming first makes OnRelease discard the bomb in hand, so no charge is spent when the
        // button goes away.
        Arm(false);
        OnRelease();
    }

    static bool IsGround(Collider collider) => collider.Node.Layer == Tags.BombGroundLayer;

    void Arm(bool armed)
    {
        pepperCopy?.SetEnable(armed);
        warningEffect.SetShown(armed && pepperCopy is not null);
    }
}
