namespace Lumenfall;

/// <summary>Makes its node the camera, so that moving the node moves the view.</summary>
public sealed class SceneCamera : Behaviour
{
    protected override void OnEnable() => Camera.Node = Node;
}
