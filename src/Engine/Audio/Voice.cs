/*
 * Adds a clip's samples to a shared buffer from where the last call stopped; AudioMixer drops the
 * voice once HasEnded is true.
 */
namespace Velmora.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip, bool isOneShot)
{
    private int _position;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool IsOneShot => isOneShot;

    public bool HasEnded => _position >= clip.Samples.Length;

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var volume = source.Volume;
        for (var i = 0; i < output.Length && !HasEnded; i++)
        {
            output[i] += samples[_position++] * volume;
            // Rewinding inside the loop fills the rest of the buffer and keeps HasEnded false
            // afterwards.
            if (HasEnded && source.IsLooping && !isOneShot)
            {
                _position = 0;
            }
        }
    }
}
