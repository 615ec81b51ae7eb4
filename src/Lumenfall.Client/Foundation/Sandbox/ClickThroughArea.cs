namespace Lumenfall.Sandbox;

/// <summary>On a click, looks at every graphic under the pointer and not just the topmost.</summary>
public abstract class ClickThroughArea : PointerArea
{
    protected abstract void OnHit(Node hit, int hitCount);

    protected override void OnCreate() => OnTap.Add(pointer =>
    {
        var hits = Stage.FindAll<Graphic>()
            .FindAll(graphic => graphic.Enabled && graphic.Contains(graphic.Node.ScreenToPixels(pointer.Position)));
        hits.Reverse();
        hits.ForEach(hit => OnHit(hit.Node, hits.Count));
    });
}
