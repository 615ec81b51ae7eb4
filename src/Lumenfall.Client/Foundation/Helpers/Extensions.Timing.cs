using System.Runtime.CompilerServices;

namespace Lumenfall;

/// <summary>The chores that every part of the app shares: delayed calls, node switches, random picks and text.</summary>
public static partial class Extensions
{
    /// <summary>Runs the action after the time, or at every multiple of it. The call dies with the behaviour's node.</summary>
    public static Routine DelayCall(this Behaviour behaviour, float time, Action? action, bool repeat = false) =>
        behaviour.StartRoutine(Delay(time, action, repeat));

    public static void CancelDelayedCall(this Behaviour behaviour, Routine? call) => behaviour.StopRoutine(call);

    /// <summary>Cycles the image through the sprites, showing each for half of <paramref name="animationSpeed"/> seconds.</summary>
    public static Routine? TweenSprites(
        this Image? image, IReadOnlyList<Sprite>? sprites, float animationSpeed, Action? onFrame = null) =>
        image.Exists() ? image.StartRoutine(CycleSprites(image, sprites, animationSpeed / 2, onFrame)) : null;

    public static void StopSpritesTween(this Image? image, Routine? cycle)
    {
        if (image.Exists())
            image.CancelDelayedCall(cycle);
    }

    public static Tween FadeTextAlpha(this Label label, float alpha, float seconds) => label.FadeTo(alpha, seconds);

    public static TaskAwaiter GetAwaiter(this TimeSpan time) => Task.Delay(time).GetAwaiter();

    /// <summary>Lets a task run without a waiting caller, and raises its failure instead of losing it.</summary>
    public static async void WrapErrors(this Task task) => await task;

    public static IEnumerator<Wait> AsRoutine(this Task task)
    {
        while (!task.IsCompleted)
            yield return Wait.NextFrame;

        task.GetAwaiter().GetResult();
    }

    private static IEnumerator<Wait> Delay(float time, Action? action, bool repeat)
    {
        do
        {
            yield return Wait.Seconds(time);
            action?.Invoke();
        }
        while (repeat);
    }

    private static IEnumerator<Wait> CycleSprites(Image image, IReadOnlyList<Sprite>? sprites, float frameTime, Action? onFrame)
    {
        var index = 0;
        while (image.Exists() && sprites is { Count: > 0 })
        {
            image.Sprite = sprites[index % sprites.Count];
            index = (index + 1) % sprites.Count;
            onFrame?.Invoke();
            yield return Wait.Seconds(frameTime);
        }
    }
}
