/*
 * Mixes a loop and two one-shots of a few samples each, so the sums can be checked by hand.
 */
using Velmora.Engine.Audio;

namespace Velmora.Engine.Tests;

public sealed class AudioTests
{
    [Fact]
    public void One_shots_overlap_a_loop_at_the_sources_volume()
    {
        using var run = new TestRuntime();
        var source = run.Add<SoundSource>();
        (source.Clip, source.IsLooping, source.Volume) = (new SoundClip("loop", [0.5f, -0.5f]), true, 0.5f);
        var blip = new SoundClip("blip", [1f, 0.5f, 0.25f]);

        source.Play();
        source.PlayOneShot(blip);
        source.PlayOneShot(blip);
        var mixed = new float[5];
        run.Runtime.Audio.Mix(mixed);

        // At volume 0.5 the loop gives 0.25 and -0.25 by turns, the blips together 1, 0.5, 0.25.
        // The first sum, 1.25, is cut to 1.
        Assert.Equal([1f, 0.25f, 0.5f, -0.25f, 0.25f], mixed);
        source.Clip = null;
        Assert.False(source.IsPlaying);
    }
}
