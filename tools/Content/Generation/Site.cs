using Velmora3DEngine.Define;

namespace Velmora.Content.Generation;

/// <summary>A cell while a stage is being built.</summary>
internal sealed class Site(string id)
{
    public string Id { get; } = id;

    /// <summary>Whether an arrow may still be laid here.</summary>
    public bool IsVacant { get; set; }

    /// <summary>Where a body can go on from here.</summary>
    public List<Stride> Strides { get; } = [];

    /// <summary>The arrows that lie here, or may come to lie here after a pause.</summary>
    public List<Draft> Holders { get; } = [];

    /// <summary>The arrows that need the cell to be empty to leave.</summary>
    public List<Draft> Passers { get; } = [];

    public Stride? StrideTo(ArrowDirection direction) => Strides.Find(stride => stride.Start == direction);
}
