namespace Velmora3DEngine.Core;

/// <summary>Picks and remembers the arrow that the hint shows.</summary>
public sealed class HintModel
{
    public string? HintedArrowId { get; private set; }

    public bool HasActiveHint => HintedArrowId is not null;

    /// <summary>Picks a fireable arrow at random. With none, it gives null and the earlier hint stands.</summary>
    public string? SelectHintTarget(IReadOnlyDictionary<string, ArrowModel> arrows, Func<ArrowModel, bool> isFireable)
    {
        var candidates = arrows.Values.Where(isFireable).ToList();
        return candidates.Count == 0 ? null : HintedArrowId = candidates[Rng.Range(0, candidates.Count)].Id;
    }

    public void Reset() => HintedArrowId = null;

    public bool IsHinted(string arrowId) => arrowId == HintedArrowId;
}
