namespace Lumenfall.Sandbox;

/// <summary>A place from which to try out changes to a slot's lines.</summary>
public class TEMP_HLPER : Behaviour
{
    public BaseLinesWaysManager? lineManager;

    public void ChangeLines() { }
}
