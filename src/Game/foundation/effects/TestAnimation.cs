namespace Fortyard.Game;

/// <summary>Plays a clip on demand, for trying out a model.</summary>
public sealed class TestAnimation(ClipPlayer animation, string aniName, string defaultName) : Component
{
    public void PlayAniamtion() => animation.Play(aniName);

    public void PlayDefaultAnimation() => animation.Play(defaultName);
}
