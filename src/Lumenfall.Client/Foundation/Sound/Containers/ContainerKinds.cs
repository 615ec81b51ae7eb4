namespace Lumenfall;

// These kinds add nothing: they say which set of cues a container holds.

public class GameSoundContainer : GameAudioContainer;

public class GameUISoundContainer : GameAudioContainer;

public class MenuSoundContainer : GameAudioContainer;

public class BigWinSoundContainer : GameAudioContainer;

public class CustomContainer : GameAudioContainer;

public class ExpandingSymbolSoundContainer : GameAudioContainer;

public class TakeAndDoubleSoundContainer : GameAudioContainer;

public class FreeSpinSoundContainer : SpinSoundContainer;
