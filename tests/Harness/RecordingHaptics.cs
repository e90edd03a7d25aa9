/*
 * Appends each requested impact to a list, in call order, for tests to read.
 */
using Velmora.Platform.Device;

namespace Velmora.Harness;

public sealed class RecordingHaptics : IHaptics
{
    public List<Impact> Played { get; } = [];

    public void Play(Impact impact) => Played.Add(impact);
}
