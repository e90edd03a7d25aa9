/*
 * Position and normal come from two measures: a Catmull-Rom curve through the waypoints gives the
 * position, while the normal is blended by the straight distances summed up in the constructor.
 */
using Velmora3DEngine.Geometry;

namespace Velmora3DEngine.Booster;

/// <summary>The eraser's way through two or more waypoints, by a progress from 0 to 1.</summary>
internal sealed class EraserPath
{
    private readonly WayPoint[] _waypoints;
    private readonly float[] _distances;
    private readonly CatmullRomPath _curve;

    public EraserPath(WayPoint[] waypoints)
    {
        _waypoints = waypoints;
        _curve = new([.. waypoints.Select(point => point.Pos)]);
        _distances = new float[waypoints.Length];
        for (var i = 1; i < waypoints.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(waypoints[i - 1].Pos, waypoints[i].Pos);
        }
    }

    /// <summary>Measured straight from waypoint to waypoint.</summary>
    public float Length => _distances[^1];

    public Vector3 PositionAt(float progress) => _curve.At(progress);

    /// <summary>The normal of the surface beneath.</summary>
    public Vector3 NormalAt(float progress)
    {
        var (distance, next) = (progress * Length, 1);
        // Stops at the last segment, so that progress 1 stays inside the array. With distances 0,
        // 2 and 6, progress 0.5 is 3, a quarter of the way along the second segment.
        while (next < _distances.Length - 1 && distance >= _distances[next])
        {
            next++;
        }

        var (from, to) = (_waypoints[next - 1].Normal, _waypoints[next].Normal);
        var share = Mathf.InverseLerp(_distances[next - 1], _distances[next], distance);
        // Turning the first normal part of the way keeps its length, which a straight blend of the
        // two would shorten.
        return Quaternion.Slerp(Quaternion.Identity, Rotation.Between(from, to), share).Rotate(from);
    }
}
