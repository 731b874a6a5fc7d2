namespace Fortyard.Engine;

/// <summary>A loaded scene: its 3D objects, its canvas and its camera.</summary>
public sealed class Stage
{
    internal Stage(World world, Scene scene)
    {
        Scene = scene;
        Top = new Node(world, scene.Name, null, shown: false);
        Root = Top.Child("Root");
        Canvas = Top.Child("Canvas");
        Camera = Root.Child("Main Camera").Add(new Camera(Canvas));
        Camera.FitCanvas();
        Pool = new Pool(Root);
    }

    public Scene Scene { get; }

    public Node Root { get; }

    /// <summary>The interface, drawn over the 3D objects in the order of the tree. Its box is the whole viewport.</summary>
    public Node Canvas { get; }

    public Camera Camera { get; }

    internal Node Top { get; }

    internal Pool Pool { get; }

    /// <summary>
    /// The live, active nodes with a tag, oldest first. The list changes with them: copy it before removing any.
    /// </summary>
    public IReadOnlyList<Node> Tagged(string tag) => Top.World.Lifecycle.Tagged(tag);
}
