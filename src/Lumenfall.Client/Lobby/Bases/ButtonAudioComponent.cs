/*
 * Listens to the button's clicks while enabled and answers each with playAudio; mButton must be
 * set before enabling to be heard.
 */
namespace Lumenfall;

/// <summary>Gives a button its click sound.</summary>
public class ButtonAudioComponent : AudioComponent
{
    public Button? mButton;

    protected override void addListeners() => mButton?.OnClick.Add(onClick);

    protected override void removeListeners() => mButton?.OnClick.Remove(onClick);

    protected virtual void onClick() => playAudio();
}
