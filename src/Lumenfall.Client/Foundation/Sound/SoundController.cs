namespace Lumenfall;

/// <summary>The sound catalogue of the lobby and of every game but keno.</summary>
public partial class SoundController : SoundCatalogue<SoundController.ContainerType, SoundController.Sounds>
{
    public enum ContainerType { Menu, GameUI, Game, Spin, WinLines, FreeSpin, TakeAndDouble, Custom, Expanding, MiniGame, BigWin }

    /// <summary>A cue was asked to play and no container holds it. The player hears nothing; tools listen here.</summary>
    public static readonly LFEvent<string> CueMissing = new();
}
