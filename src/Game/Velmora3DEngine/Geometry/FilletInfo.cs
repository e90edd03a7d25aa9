namespace Velmora3DEngine.Geometry;

/// <summary>The arc of one segment of a resting arrow, and the straight segments that it cuts short.</summary>
/// <param name="SegmentIndex">The segment that crosses the rounded edge.</param>
/// <param name="Arc">The whole quarter circle.</param>
/// <param name="From">The fraction of the arc at which the body joins it.</param>
/// <param name="To">The fraction at which the body leaves it.</param>
/// <param name="StartAffectsFrom">The first segment that the arc's start cuts.</param>
/// <param name="EndAffectsTo">The last segment that the arc's end cuts.</param>
internal readonly record struct FilletInfo(
    int SegmentIndex, FilletArc Arc, float From, float To, int StartAffectsFrom, int EndAffectsTo);
