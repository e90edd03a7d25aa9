/*
 * One list item, known by its id and compared by value.
 */
namespace UISample.Lists;

public sealed record SampleListData(int Id);
