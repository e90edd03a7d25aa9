namespace Shared.Database.Base;

/// <summary>A save that waits for its transaction.</summary>
/// <param name="Table">The table that it changes.</param>
/// <param name="WriteRows">Writes the rows that were asked for.</param>
/// <param name="WriteTable">Writes the whole table, to catch up after a failure.</param>
internal readonly record struct PendingSave(ITable Table, Action WriteRows, Action WriteTable);
