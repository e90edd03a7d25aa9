using Velmora3DEngine.Define;

namespace Velmora.Content.Generation;

/// <summary>An arrow while its stage is being built.</summary>
internal sealed class Draft(Route route)
{
    /// <summary>The way that is certain to open.</summary>
    public Route Route { get; } = route;

    /// <summary>The way of a double arrow's other end.</summary>
    public Route? TailRoute { get; set; }

    public List<Site> Body { get; } = [route.Head, route.Neck];

    /// <summary>The direction in which the body runs on its last cell.</summary>
    public ArrowDirection TailDirection { get; private set; } = route.Direction.Opposite();

    /// <summary>The arrows that have to leave before this one.</summary>
    public IEnumerable<Draft> Blockers => Route.Way.SelectMany(site => site.Holders);

    /// <summary>The arrows that this one has to leave before.</summary>
    public IEnumerable<Draft> Blocked => Body.Concat(Route.Seats).SelectMany(site => site.Passers).Where(IsOther);

    public void Extend(Stride stride)
    {
        Body.AddRange(stride.Sites);
        TailDirection = stride.End;
    }

    public bool IsOther(Draft arrow) => arrow != this;
}
