namespace Velmora.Content.Checks;

/// <summary>One fault of the master data; the row is its id, or none for a row that is missing.</summary>
public sealed record Problem(string Table, int? Row, string Reason)
{
    public override string ToString() => Row is null ? $"{Table}: {Reason}" : $"{Table}, row {Row}: {Reason}";
}
