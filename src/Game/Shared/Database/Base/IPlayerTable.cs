namespace Shared.Database.Base;

/// <summary>A table of the player's own state.</summary>
public interface IPlayerTable : ITable
{
    /// <summary>False when the table lacks a row that its service relies on.</summary>
    bool IsUsable { get; }

    /// <summary>Creates or widens the table, seeds a single-row one, and returns the result code.</summary>
    int Init();
}
