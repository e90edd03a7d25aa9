/*
 * Measures a spline once, in the constructor, as a table of running chord lengths at 16 samples a
 * segment. A query turns its share into a distance, searches the table for it and evaluates the
 * curve at the sample number found. That number may be fractional: divided by 16, its whole part
 * picks the segment and the rest is the place within it.
 */
namespace Velmora.Engine.Tweens;

/// <summary>A smooth path through points, walked at an even speed.</summary>
public sealed class CatmullRomPath
{
    private const int SamplesPerSegment = 16;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public CatmullRomPath(params Vector3[] points)
    {
        _points = points;
        _distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < _distances.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        }
    }

    /// <summary>The point at a share of the path's length.</summary>
    public Vector3 At(float share)
    {
        if (share >= 1f || _distances[^1] == 0f)
        {
            return _points[^1];
        }

        var distance = MathF.Max(share, 0f) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        // On a miss, the complement of the result is the index of the first larger entry, so the
        // distance lies between that entry and the one before. Entry 0 is 0, which keeps that
        // index at 1 or more for distances from 0 up.
        return found >= 0
            ? Sample(found)
            : Sample(~found - 1 + Mathf.InverseLerp(_distances[~found - 1], _distances[~found], distance));
    }

    private Vector3 Sample(float sample)
    {
        var segment = (int)(sample / SamplesPerSegment);
        var t = sample / SamplesPerSegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    /// <summary>
    /// Clamping repeats the end points, which gives the first and last segments the outer
    /// neighbours that the formula needs.
    /// </summary>
    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
