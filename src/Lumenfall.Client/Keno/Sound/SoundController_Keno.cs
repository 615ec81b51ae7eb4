/*
 * Finds a sound container by its type through audioContainersDict, an index over the inherited
 * AudioContainers list. Adding wrappers rebuilds the whole index from that list, while removing
 * one drops just the key of its type. A change made to the list by other means stays unseen by
 * GetContainer until InitializeHash runs again.
 */
namespace Lumenfall.Keno;

/// <summary>Keno's sound catalogue. It lives on the application object; a scene adds its containers and removes them.</summary>
public class SoundController_Keno : SoundCatalogue<SoundController_Keno.ContainerType, SoundController_Keno.Sounds>
{
    /// <summary>The first container of each type as of the last registration.</summary>
    private readonly Dictionary<ContainerType, Lumenfall.GameAudioContainer?> audioContainersDict = [];

    public enum ContainerType { Menu, GameUI, Play, FreePlay }

    /// <summary>
    /// GameSoundHandler_Keno hands these names to Play as strings through nameof, so renaming a
    /// member also changes the cue it asks for.
    /// </summary>
    public enum Sounds
    {
        BgMusic, ButtonClick, GamesPanelChangeSound, GameBG, JackpotClick, OptionPlusButton, OptionMinusButton, FullScreenButton,
        SettingButton, SoundButton, InfoButton, InfoNext, InfoPrevious, Back, LevelUp, LevelDown, Lines, BuyTime, LevelMax,
        AutoPlayOn, AutoPlayOff, Play, Stop, Home, TakeButton, QuickPick, ClearCard, NumberSelect, NumberDropped, NumberMatched,
        CreditCollectionTweening, CollectionTweenComplete, Win, NoWin, FreeSpinStart, FreeSpinStop, AdditionalFreeSpin,
        FreeSpinResult, Jackpot, JackpotWin, FirstNumberAnimationStart,
    }

    public override void AddWrapperData(ContainerWrapper wrapper)
    {
        // The base call comes first because the rebuild reads the list it adds to.
        base.AddWrapperData(wrapper);
        InitializeHash();
    }

    public override void AddWrapperData(List<ContainerWrapper> wrappers)
    {
        base.AddWrapperData(wrappers);
        InitializeHash();
    }

    public override void RemoveWrapperData(ContainerWrapper wrapper)
    {
        base.RemoveWrapperData(wrapper);
        // A LoadOnce wrapper keeps its entry, so its container can still be found after the scene
        // that added it has gone.
        if (!wrapper.LoadOnce)
            RemoveKeyFromDictionary(wrapper);
    }

    public override Lumenfall.GameAudioContainer? GetContainer(ContainerType type) => audioContainersDict.GetValueOrDefault(type);

    public void InitializeHash()
    {
        audioContainersDict.Clear();
        // TryAdd keeps the earlier entry: of two wrappers with type Play, the one nearer the front
        // of the list wins.
        foreach (var wrapper in AudioContainers)
            audioContainersDict.TryAdd(wrapper.type, wrapper.Container);
    }

    public void RemoveKeyFromDictionary(ContainerWrapper wrapper) => audioContainersDict.Remove(wrapper.type);

    protected override void OnCreate() => InitializeHash();
}
