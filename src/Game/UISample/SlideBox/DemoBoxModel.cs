/*
 * Supplies the carousel with seven items, whose ids run from 0 to 6.
 */
using Shared.UI.SlideBox;

namespace UISample.SlideBox;

public sealed class DemoBoxModel : SlideBoxModel<DemoBoxData>
{
    private const int Count = 7;

    public override List<DemoBoxData> CreateContents() =>
        [.. Enumerable.Range(0, Count).Select(id => new DemoBoxData(id))];
}
