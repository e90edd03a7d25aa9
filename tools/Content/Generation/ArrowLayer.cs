using Velmora.Content.Planning;

namespace Velmora.Content.Generation;

/// <summary>
/// Covers a terrain with arrows. No arrow is laid in the way of one that it waits for, and a pausing arrow counts as
/// lying on all its seats at once, so some arrow can always leave, whatever the player did before.
/// </summary>
internal sealed class ArrowLayer(Terrain terrain, Difficulty difficulty, Random random)
{
    private const int CandidatesPerArrow = 10;
    private const float ShortShare = 0.12f;
    private const float LongShare = 0.3f;
    private const float FeatureBonus = 6f;
    private const float WayBonus = 0.6f;
    private const int CellsPerDoubleArrow = 60;

    private readonly List<Draft> _arrows = [];
    private readonly int _longest = Math.Clamp((int)(MathF.Sqrt(terrain.Sites.Count) * 0.8f), 4, 20);
    private Precedence _order = new();

    /// <summary>The arrows in an order in which they can leave.</summary>
    public List<Draft> Arrows => [.. _arrows.OrderBy(_order.RoundOf)];

    /// <summary>Lays arrows until none fits, each the best of a few that are tried.</summary>
    public void Cover(Func<Route, bool> allows)
    {
        var routes = terrain.Routes.Where(allows).ToList();
        while (true)
        {
            routes.RemoveAll(route => !route.Head.IsVacant || !route.Neck.IsVacant);
            var length = PickLength();
            var candidates = new List<Draft>();
            while (candidates.Count < CandidatesPerArrow && routes.Count > 0)
            {
                var index = random.Next(routes.Count);
                if (Sketch(routes[index], length) is { } arrow)
                {
                    candidates.Add(arrow);
                }
                else
                {
                    routes.RemoveAt(index);
                }
            }

            if (candidates.MaxBy(arrow => Merit(arrow, length)) is not { } best)
            {
                return;
            }

            Add(best);
        }
    }

    /// <summary>Lets tails grow into the cells that were left over.</summary>
    public void FillGaps()
    {
        foreach (var arrow in _arrows.OrderBy(arrow => arrow.Body.Count))
        {
            var laid = arrow.Body.Count;
            Grow(arrow, _longest, RoomFor(arrow));
            Occupy(arrow, arrow.Body.Skip(laid));
        }
    }

    /// <summary>Gives a second head to some arrows whose tail is blocked, so that the choice of end matters.</summary>
    public void AddSecondHeads()
    {
        var routes = terrain.Routes.ToDictionary(route => (route.Head, route.Neck));
        var suitable =
            from arrow in _arrows.Shuffled(random)
            where arrow is { Body.Count: >= 4, Route.Seats: [] }
            let tail = routes.GetValueOrDefault((arrow.Body[^1], arrow.Body[^2]))
            where tail is { Seats: [] } && !tail.Way.Intersect(arrow.Body).Any()
            where tail.Way.SelectMany(site => site.Holders).Any(other => _order.RoundOf(other) >= _order.RoundOf(arrow))
            select (arrow, tail);
        foreach (var (arrow, tail) in suitable.Take(Math.Max(2, terrain.Sites.Count / CellsPerDoubleArrow)))
        {
            arrow.TailRoute = tail;
        }
    }

    private int PickLength() => random.NextSingle() switch
    {
        < ShortShare => random.Next(2, 4),
        > 1 - LongShare => random.Next(_longest / 2 + 1, _longest + 1),
        _ => random.Next(4, _longest / 2 + 3),
    };

    /// <summary>An arrow on a route; null when there is no room for one, now or later.</summary>
    private Draft? Sketch(Route route, int length)
    {
        var arrow = new Draft(route);
        var hasRoom = RoomFor(arrow);
        if (!arrow.Body.Concat(route.Seats).All(hasRoom) || _order.RoundOf(arrow) > difficulty.MostRounds)
        {
            return null;
        }

        Grow(arrow, length, hasRoom);
        return arrow;
    }

    /// <summary>Where an arrow may lie without closing a circle of waiting arrows or making a chain too long.</summary>
    private Func<Site, bool> RoomFor(Draft arrow)
    {
        var before = Precedence.Before(arrow);
        var roundsLeft = difficulty.MostRounds - _order.RoundOf(arrow);
        return site => site.Passers.TrueForAll(
            passer => passer != arrow && !before.Contains(passer) && _order.ChainBehind(passer) <= roundsLeft);
    }

    private void Grow(Draft arrow, int length, Func<Site, bool> hasRoom)
    {
        bool IsOpen(Stride stride) => stride.Sites.All(
            site => site.IsVacant && !arrow.Body.Contains(site) && !arrow.Route.Way.Contains(site) && hasRoom(site));

        // Running straight or over a curve reads well, and hugging what is taken leaves few stray cells.
        float Appeal(Stride stride) => random.NextSingle() * 2f
            + (stride.Start == arrow.TailDirection ? 0.6f : 0f)
            + (stride.Sites.Length > 1 ? 1f : 0f)
            + (stride.Sites[^1].Passers.Count > 0 ? 0.3f : 0f)
            - stride.Sites[^1].Strides.Count(next => next.Sites[0].IsVacant) * 0.35f;

        while (arrow.Body.Count < length && arrow.Body[^1].Strides.Where(IsOpen).MaxBy(Appeal) is { } stride)
        {
            arrow.Extend(stride);
        }
    }

    private float Merit(Draft arrow, int wantedLength)
    {
        var stopped = arrow.Blocked.Distinct().Count(other => _order.RoundOf(other) == 1);
        var tangles = stopped + (arrow.Blockers.Any() ? 1 : 0);
        return tangles * difficulty.Tangle
            + Math.Min(arrow.Route.Way.Length, _longest / 2) * WayBonus
            + BitOperations.PopCount((uint)arrow.Route.Features) * FeatureBonus
            - Math.Max(wantedLength - arrow.Body.Count, 0);
    }

    private void Add(Draft arrow)
    {
        _arrows.Add(arrow);
        Array.ForEach(arrow.Route.Way, site => site.Passers.Add(arrow));
        Array.ForEach(arrow.Route.Seats, site => site.Holders.Add(arrow));
        Occupy(arrow, arrow.Body);
    }

    private void Occupy(Draft arrow, IEnumerable<Site> sites)
    {
        foreach (var site in sites)
        {
            site.IsVacant = false;
            site.Holders.Add(arrow);
        }

        _order = new();
    }
}
