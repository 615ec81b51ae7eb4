namespace Lumenfall.Keno;

/// <summary>For cells whose animator runs only while there is something to celebrate.</summary>
internal static class CellAnimators
{
    /// <summary>Puts back what the animator moved. Switched on, it starts in its first state.</summary>
    public static void Switch(this Animator? animator, bool on)
    {
        if (animator == null || (!on && !animator.Enabled))
            return;

        animator.Enabled = false;
        animator.ResetPose();
        animator.Enabled = on;
    }
}
