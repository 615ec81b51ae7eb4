namespace Lumenfall;

/// <summary>A detective story whose runs pay anywhere on a line.</summary>
public sealed class ArnovelleScene() : SlotScene("Arnovelle")
{
    protected override GameSoundHandler NewSoundHandler() => new SoundHandlerArnovelle { manIndex = Title.IndexOf("Detective") };

    protected override WinsManager NewWinsManager() => new WinsArnovelle();
}
