namespace Lumenfall;

/// <summary>Plays the lobby's music for as long as the lobby is on stage.</summary>
public class MainMenuSoundHandler : BaseSoundHandler
{
    protected override void OnStart()
    {
        base.OnStart();
        PlayBG(SoundController.Sounds.BgMusic);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopBG();
    }
}
