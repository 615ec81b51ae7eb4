namespace Lumenfall.Calvenor;

/// <summary>The gamble has no music of its own.</summary>
public sealed class SoundHandler_Calvenor : GameSoundHandler
{
    protected override void OnPlayTakeAndDoubleBG()
    {
    }
}
