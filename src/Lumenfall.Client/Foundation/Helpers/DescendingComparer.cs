/*
 * Swaps the operands of the default comparison, so nulls sort last.
 */
namespace Lumenfall;

/// <summary>Puts larger keys first.</summary>
public class DescendingComparer<T> : IComparer<T> where T : IComparable<T>
{
    public virtual int Compare(T? x, T? y) => Comparer<T>.Default.Compare(y, x);
}
