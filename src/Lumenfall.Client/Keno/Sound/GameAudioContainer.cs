namespace Lumenfall.Keno;

/// <summary>A list of keno cues.</summary>
public class GameAudioContainer : Lumenfall.GameAudioContainer;

/// <summary>The music and the cues of a round.</summary>
public class KenoGameSoundContainer : GameAudioContainer;

/// <summary>The cues of the controls.</summary>
public class KenoGameUISoundContainer : GameAudioContainer;
