namespace Lumenfall.Dalvoren;

/// <summary>Lets the game's music play on through the gamble.</summary>
public sealed class SoundHandler_Dalvoren : GameSoundHandler
{
    protected override void OnPlayTakeAndDoubleBG()
    {
    }

    protected override void OnTakeAndDoubleEnd() => Stop(SoundController.Sounds.TakeAndDoubleShuffling);

    protected override void OnTakeAndDoubleLoose(long stake) => EndShuffling(SoundController.Sounds.TakeAndDoubleLose);
}
