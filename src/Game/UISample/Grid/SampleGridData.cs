/*
 * One grid item, known by its id and compared by value.
 */
namespace UISample.Grid;

public sealed record SampleGridData(int Id);
