/*
 * Turns engine callbacks into short words in a list supplied by the test, so that order and number
 * can be compared as plain strings. Update leaves no word and runs the test's own action instead;
 * the other callbacks go through Note. Several probes may share one list.
 */
namespace Fortyard.Engine.Tests;

/// <summary>Writes down what the engine tells it.</summary>
sealed class Probe(List<string> heard, string name = "") : Component, IUpdate, IPointerHandler, ICollisionHandler, ITriggerHandler
{
    public Action? OnUpdate { get; init; }

    public void Update() => OnUpdate?.Invoke();

    public void OnTap() => Note("tap");

    public void OnRelease() => Note("release");

    public void OnCollision(Collider other) => Note("hit " + other.Node.Name);

    public void OnTriggerEnter(Collider other) => Note("enter " + other.Node.Name);

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnLeave() => Note("leave");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// Without a name the leading blank is trimmed, giving "awake" rather than " awake".
    /// </summary>
    void Note(string what) => heard.Add($"{name} {what}".Trim());
}
