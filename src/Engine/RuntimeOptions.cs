using System.Reflection;
using Velmora.Engine.Controls;

namespace Velmora.Engine;

/// <summary>What a run takes from the program that hosts it.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder of everything that outlives the run.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The assemblies whose templates and scenes can be loaded by name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
}
