namespace Lumenfall.Keno;

/// <summary>Plays keno's cues.</summary>
public class AudioPlayer : BaseBehaviour;
