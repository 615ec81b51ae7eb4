/*
 * Finds a cue by name or by position, through two tables that the first lookup fills from the
 * list. Enter writes both together, so a stored position always leads to a name that the other
 * table holds. A subclass can override the build to enter more than the list.
 */
namespace Lumenfall;

/// <summary>A list of named cues. The lookup tables are built on first use, so fill it before anything plays.</summary>
public partial class GameAudioContainer
{
    public List<AudioObject> Sounds = [];

    protected readonly Dictionary<string, IAudioData> AudioClips = [];
    protected readonly Dictionary<int, string> DictionaryIndices = [];

    private bool initialised;

    public IAudioData? GetAudioObject(string name)
    {
        EnsureInitialised();
        return AudioClips.GetValueOrDefault(name);
    }

    public IAudioData? GetAudioObject(int index)
    {
        EnsureInitialised();
        if (index >= AudioClips.Count)
        {
            Log.Info("Key not present");
            return null;
        }

        // A negative position gives null, as does one left empty by a repeated name: for A, A, B
        // that is position 1.
        return DictionaryIndices.TryGetValue(index, out var name) ? AudioClips[name] : null;
    }

    protected virtual void InitialiseDictionary()
    {
        AudioClips.Clear();
        DictionaryIndices.Clear();
        for (var index = 0; index < Sounds.Count; index++)
        {
            if (Sounds[index].AudioClips == null)
                Log.Warning("Clip Missing");

            Enter(index, Sounds[index]);
        }
    }

    /// <summary>The first entry of a name wins.</summary>
    protected void Enter(int index, IAudioData entry)
    {
        if (AudioClips.TryAdd(entry.getClipName(), entry))
            DictionaryIndices[index] = entry.getClipName();
    }

    private void EnsureInitialised()
    {
        if (initialised)
            return;

        // Set before the build, so that a lookup made during it cannot start it again.
        initialised = true;
        InitialiseDictionary();
    }
}
