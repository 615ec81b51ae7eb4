/*
 * Builds tweens for plain values and for parts such as graphics, images and audio sources, and
 * finds running tweens by target. TweenValue is given both ends; the others read their start when
 * the tween begins. The owner becomes the tween's target, so its destruction ends the tween, and
 * KillTweens and IsTweening compare against it in the runtime's shared list.
 */
namespace Lumenfall.Engine;

/// <summary>Tweens of numbers, colours and volumes, and the ways to end tweens by their target.</summary>
public static class ValueTweens
{
    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween TweenValue(this SceneObject owner, double from, double to, float seconds, Action<double> set) =>
        new(owner, seconds, () => t => set(double.Lerp(from, to, t)));

    /// <summary>
    /// Blends in double and rounds to whole numbers, halves going to the even one: from 10 to 15,
    /// progress 0.5 gives 10 + 2 = 12.
    /// </summary>
    public static Tween TweenValue(this SceneObject owner, long from, long to, float seconds, Action<long> set) =>
        new(owner, seconds, () => t => set(from + (long)Math.Round((to - from) * (double)t)));

    /// <summary>
    /// Goes through long because the difference of two ints may not fit an int.
    /// </summary>
    public static Tween TweenValue(this SceneObject owner, int from, int to, float seconds, Action<int> set) =>
        owner.TweenValue((long)from, to, seconds, (long value) => set((int)value));

    /// <summary>Takes a number from what it is when the tween starts to a given value.</summary>
    public static Tween TweenTo(this SceneObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new(owner, seconds, () =>
        {
            float from = get();
            return t => set(float.Lerp(from, to, t));
        });

    /// <summary>
    /// The target is the graphic, so KillTweens on its node does not reach this tween.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.TweenTo(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) => new(graphic, seconds, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, color, t);
    });

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        image.TweenTo(() => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween VolumeTo(this AudioSource source, float volume, float seconds) =>
        source.TweenTo(() => source.Volume, value => source.Volume = value, volume, seconds);

    /// <summary>Kills the tweens of this very node or behaviour.</summary>
    public static void KillTweens(this SceneObject target, bool complete = false)
    {
        var tweens = Runtime.Current.Tweens;
        // The count is taken first because completion callbacks may add tweens, which are left
        // running. Kill removes nothing from the list, so the indices hold.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
                tweens[i].Kill(complete);
        }
    }

    /// <summary>
    /// Paused and delayed tweens count too. Ended ones can stay listed until the next sweep, hence
    /// the check of IsActive.
    /// </summary>
    public static bool IsTweening(this SceneObject target) =>
        Runtime.Current.Tweens.Exists(tween => tween.IsActive && tween.Target == target);
}
