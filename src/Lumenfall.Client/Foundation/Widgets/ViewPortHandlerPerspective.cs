namespace Lumenfall;

/// <summary>Widens the view of the camera on its node for screens narrower than 16:9, so that the same width stays in sight.</summary>
public class ViewPortHandlerPerspective : Behaviour
{
    private const float NarrowestAspect = 1.33f;
    private const float WidestAspect = 1.77f;
    private const float WidestFieldOfView = 60;
    private const float DegreesPerAspect = 33.333f;

    public PerspectiveCamera? cameraMain;

    protected override void OnCreate()
    {
        cameraMain = Node.Get<PerspectiveCamera>();
        if (cameraMain == null)
            return;

        cameraMain.Aspect = Math.Clamp(cameraMain.Aspect, NarrowestAspect, WidestAspect);
        cameraMain.FieldOfView = (WidestAspect - cameraMain.Aspect) * DegreesPerAspect + WidestFieldOfView;
    }
}
