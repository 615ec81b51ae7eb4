namespace Lumenfall;

/// <summary>Where controls lie on one another, keeps a disabled one from covering one that can be pressed.</summary>
public sealed class SharedSpot : Behaviour
{
    protected override void OnLateUpdate()
    {
        var stack = Node.Children;
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            if (!stack[i].Active || stack[i].Get<Pressable>() is not { Interactable: true })
                continue;

            if (i < stack.Count - 1)
                stack[i].SiblingIndex = stack.Count - 1;

            return;
        }
    }
}
