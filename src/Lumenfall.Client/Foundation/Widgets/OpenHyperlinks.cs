namespace Lumenfall;

/// <summary>Opens the web links of the label on its node in the browser.</summary>
public class OpenHyperlinks : PointerArea
{
    public void OpenWebPage(string address) { }

    protected override void OnCreate() => OnTap.Add(OpenLinkUnder);

    private void OpenLinkUnder(PointerEvent pointer)
    {
        if (Node.Get<Label>()?.LinkAt(pointer.Position) is { } link and not ("privacy-policy" or "terms-and-conditions"))
            Device.OpenUrl(link);
    }
}
