namespace Velmora.Content.Generation;

/// <summary>Who waits for whom among the arrows laid so far. It holds until the next change to them.</summary>
internal sealed class Precedence
{
    private readonly Dictionary<Draft, int> _rounds = [];
    private readonly Dictionary<Draft, int> _chainsBehind = [];

    /// <summary>Every arrow that has to leave before the given one, directly or not.</summary>
    public static HashSet<Draft> Before(Draft arrow)
    {
        HashSet<Draft> before = [];
        var pending = new Stack<Draft>([arrow]);
        while (pending.TryPop(out var next))
        {
            foreach (var blocker in next.Blockers.Where(next.IsOther).Where(before.Add))
            {
                pending.Push(blocker);
            }
        }

        return before;
    }

    /// <summary>The round in which an arrow can leave, from 1.</summary>
    public int RoundOf(Draft arrow) => Longest(arrow, _rounds, next => next.Blockers);

    /// <summary>The length of the longest chain of arrows that waits for an arrow, itself included.</summary>
    public int ChainBehind(Draft arrow) => Longest(arrow, _chainsBehind, next => next.Blocked);

    private static int Longest(Draft arrow, Dictionary<Draft, int> known, Func<Draft, IEnumerable<Draft>> linked)
    {
        if (!known.TryGetValue(arrow, out var length))
        {
            known[arrow] = length = 1 + linked(arrow).Where(arrow.IsOther)
                .Select(next => Longest(next, known, linked))
                .DefaultIfEmpty()
                .Max();
        }

        return length;
    }
}
