using static Velmora3DEngine.Define.Velmora3DConst;

namespace Velmora3DEngine.Geometry;

/// <summary>The gaps that an arrow leaves where its tail faces another tail, or its head another head.</summary>
public readonly record struct EndSeparations(float TailToTail, float HeadToHead)
{
    public float TailToTail { get; } = MathF.Max(0, TailToTail);

    public float HeadToHead { get; } = MathF.Max(0, HeadToHead);

    public float TailStubLength => MathF.Max(0, ARROW_TAIL_LENGTH - TailToTail) * CELL_SIZE;

    /// <summary>How far the head is set back from its cell's centre, in head sizes.</summary>
    public float HeadOffsetRatio => ARROW_HEAD_OFFSET + HeadToHead;

    /// <summary>The same for the second head of a double arrow.</summary>
    public float TailHeadOffsetRatio => MathF.Max(0, ARROW_HEAD_OFFSET - TailToTail);
}
