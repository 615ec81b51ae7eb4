namespace Lumenfall.Tables.Slots;

/// <summary>The extra block of Varneleth.</summary>
/// <param name="ExtraBet">Cents that the extra bet adds to every paid spin.</param>
public sealed record VarnelethTables(int ExtraBet);
