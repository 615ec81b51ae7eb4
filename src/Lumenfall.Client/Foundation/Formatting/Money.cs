/*
 * Rounds in the decimal constructor, which the implicit conversion also goes through, so 2.345 is
 * held as 2.35; copying another Money needs no rounding.
 */
namespace Lumenfall;

/// <summary>An amount kept at two decimals.</summary>
public readonly record struct Money
{
    public Money(decimal value) => Value = value.Rounded(2);

    public Money(Money other) => Value = other.Value;

    public decimal Value { get; }

    public static implicit operator Money(decimal value) => new(value);

    public static implicit operator decimal(Money money) => money.Value;
}
