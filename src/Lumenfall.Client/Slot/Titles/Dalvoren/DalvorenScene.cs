namespace Lumenfall.Dalvoren;

/// <summary>A gem mine whose dynamite multiplies its wins.</summary>
public sealed class DalvorenScene() : SlotScene("Dalvoren")
{
    protected override GameSoundHandler NewSoundHandler() => new SoundHandler_Dalvoren();
}
