namespace Fortyard.Engine;

/// <summary>
/// A value that changes over time. It reads its start value when its delay is over, eases out-quad on game time unless told
/// otherwise, goes on while its node is hidden, and dies with it. <see cref="Tweens"/> has the common ones.
/// </summary>
public abstract class Tween
{
    const double Tolerance = 1e-4;

    readonly float duration;
    Ease ease;
    Loop loop;
    bool isUnscaled;
    bool hasBegun;
    double elapsed;
    Action? completed;

    private protected Tween(Node node, float duration)
    {
        (Node, this.duration) = (node, duration);
        node.World.Tweens.Add(this);
    }

    public bool IsOver { get; private set; }

    internal Node Node { get; }

    /// <summary>A tween of anything: <paramref name="apply"/> gets the eased progress, from 0 to 1.</summary>
    public static Tween Run(Node node, float seconds, Action<float> apply) =>
        Of(node, seconds, apply, static _ => 0, static (apply, _, t) => apply(t));

    /// <summary>
    /// A tween that needs no closure: <paramref name="read"/> takes the start value and <paramref name="apply"/> gets it back.
    /// </summary>
    public static Tween Of<TState, TValue>(
        Node node, float seconds, TState state, Func<TState, TValue> read, Action<TState, TValue, float> apply) =>
        new ValueTween<TState, TValue>(node, seconds, state, read, apply);

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween Looped(Loop kind)
    {
        loop = kind;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is; the completion never runs.</summary>
    public void Kill() => IsOver = true;

    internal void Advance()
    {
        var delta = isUnscaled ? World.StepSeconds : Node.World.Timeline.Delta;
        elapsed += delta;
        if (delta == 0 || elapsed < 0)
            return;

        if (!hasBegun)
            Begin();
        hasBegun = true;
        var ends = IsOver = loop == Loop.None && elapsed + Tolerance >= duration;
        Apply(ends ? 1 : Progress(elapsed / duration));
        if (ends)
            completed?.Invoke();
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    float Progress(double passes)
    {
        var whole = (long)passes;
        var share = (float)(passes - whole);
        return loop switch
        {
            Loop.Yoyo when whole % 2 == 1 => ease.At(1 - share),
            Loop.Incremental => whole + ease.At(share),
            _ => ease.At(share),
        };
    }

    sealed class ValueTween<TState, TValue>(
        Node node, float seconds, TState state, Func<TState, TValue> read, Action<TState, TValue, float> apply)
        : Tween(node, seconds)
    {
        TValue start = default!;

        private protected override void Begin() => start = read(state);

        private protected override void Apply(float progress) => apply(state, start, progress);
    }
}
