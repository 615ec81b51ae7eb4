namespace Lumenfall;

public partial class GameAudioContainer
{
    /// <summary>How a cue with several clips plays them.</summary>
    public enum SoundType
    {
        AllAtOnce,

        /// <summary>One after another.</summary>
        SequentialAllAtOnce,

        Random,

        /// <summary>One for each request, moving on when a clip completes.</summary>
        SequentialCyclic,
    }

    /// <summary>Anything that a container finds by name.</summary>
    public interface IAudioData
    {
        string getClipName();

        void setVolume(float volume);
    }

    /// <summary>An entry that can be played.</summary>
    public interface IAudioObject : IAudioData
    {
        List<Sound>? getAudioClip();

        bool isLoopable();

        void setCurrentIndex(int index);

        void setStereoPane(float pan);

        SoundType getType();

        int getIndex();

        float getStereoPan();

        float getVolume();
    }

    /// <summary>One cue.</summary>
    public class AudioObject : IAudioObject
    {
        public string ClipName = "";
        public List<Sound>? AudioClips = [];
        public bool Loopable;
        public SoundType Type;
        public int CurrentIndex;

        /// <summary>-1 is left, 1 is right.</summary>
        public float stereoPan;

        public float volume = 1;

        public AudioObject() { }

        public AudioObject(string name, List<Sound> clips) => (ClipName, AudioClips) = (name, clips);

        public string getClipName() => ClipName;

        public void setVolume(float volume) => this.volume = volume;

        public List<Sound>? getAudioClip() => AudioClips;

        public bool isLoopable() => Loopable;

        public void setCurrentIndex(int index) => CurrentIndex = index;

        public void setStereoPane(float pan) => stereoPan = pan;

        public SoundType getType() => Type;

        public int getIndex() => CurrentIndex;

        public float getStereoPan() => stereoPan;

        public float getVolume() => volume;
    }
}
