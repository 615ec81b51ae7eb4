namespace Lumenfall;

/// <summary>Holds a cue for each payline, named by the prefix and the line's index.</summary>
public class WinLineSoundContainer : GameAudioContainer
{
    public string Prefix = "";

    public string getPrefix() => Prefix;
}
