namespace Lumenfall;

/// <summary>The cues of a spin, and tables that choose a cue by reel, by symbol or by both.</summary>
public class SpinSoundContainer : GameAudioContainer
{
    public List<SymbolSpecificAudioObject> SymbolSpecificSounds = [];
    public List<ReelSpecificAudioObject> ReelSpecificSounds = [];
    public List<ReelSymbolSpecificAudioObject> ReelSymbolSpecificSounds = [];

    protected override void InitialiseDictionary()
    {
        base.InitialiseDictionary();

        IAudioData[] tables = [.. SymbolSpecificSounds, .. ReelSpecificSounds, .. ReelSymbolSpecificSounds];
        for (var index = 0; index < tables.Length; index++)
            Enter(Sounds.Count + index, tables[index]);
    }

    /// <summary>Found by name like a cue, but names other cues instead of holding clips.</summary>
    public abstract class CueTable : IAudioData
    {
        public string ClipName = "";

        public string getClipName() => ClipName;

        public void setVolume(float volume) { }
    }

    public class SymbolSpecificAudioObject : CueTable
    {
        public SymbolAudioData[] symbolAudioData = [];
    }

    public class ReelSpecificAudioObject : CueTable
    {
        public ReelAudioData[] reelAudioData = [];
    }

    public class ReelSymbolSpecificAudioObject : CueTable
    {
        public ReelSymbolAudioData[] reelAudioData = [];
    }

    public class SymbolAudioData
    {
        public string clipName = "";
        public int symbolIndex;
    }

    public class ReelAudioData
    {
        public string clipName = "";
        public int reelIndex;
    }

    public class ReelSymbolAudioData
    {
        public int reelIndex;
        public SymbolAudioData[] symbolAudioData = [];
    }
}
