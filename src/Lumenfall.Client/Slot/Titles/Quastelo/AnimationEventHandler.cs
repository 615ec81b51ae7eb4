namespace Lumenfall.Quastelo;

/// <summary>Turns the events of an animation into notifications, by their index.</summary>
public sealed class AnimationEventHandler : Behaviour
{
    public Signal[] AnimationEvents = [];

    public void TriggerEvent(int index)
    {
        if (AnimationEvents.Length == 0)
            ColorDebug.Log("No events added to " + Node.Name);
        else if (index >= AnimationEvents.Length || index < 0)
            ColorDebug.Log("No events added till that index: " + index);
        else
            AnimationEvents[index].Invoke();
    }
}
