namespace Fortyard.Engine;

sealed class TweenRunner(World world)
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Node node)
    {
        foreach (var tween in tweens)
            if (tween.Node == node)
                tween.Kill();
    }

    /// <summary>A tween that a completion starts makes its first move on the next frame.</summary>
    public void Step()
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
            if (!tweens[i].IsOver && tweens[i].Node.IsAlive)
                world.Guard(tweens[i], static tween => tween.Advance());
        tweens.RemoveAll(static tween => tween.IsOver || !tween.Node.IsAlive);
    }
}
