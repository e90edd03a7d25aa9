/*
 * Checks that sound and vibration follow the player's options, and that background music starts
 * and fades as asked. The managers are added to a TestDatabase run, whose audio events, haptics
 * record and audio source show what was really played.
 */
using Shared.Audio;
using Shared.Service.Foundation;
using Shared.Vibration;
using Velmora.Engine.Audio;
using Velmora.Platform.Device;

namespace Velmora.Game.Tests.Frame;

public sealed class SoundAndVibrationTests : IDisposable
{
    private readonly SoundClip _track = new("track", new float[100]);
    private readonly TestDatabase _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Effects_and_vibrations_obey_the_players_switches()
    {
        var (audio, vibration) = (_run.Add<KVAudioManager>(), _run.Add<KVVibrateManager>());
        var heard = new List<string>();
        _run.Runtime.Audio.Started += clip => heard.Add(clip.Name);

        // The options begin switched on and are turned off at the end of the first round. One
        // entry in each list therefore means that the second round was silent and that the missing
        // clip and None did nothing.
        for (var round = 0; round < 2; round++)
        {
            audio.PlayDefaultButtonSE();
            audio.PlaySE("missing");
            vibration.PlayVibrate(VibrateType.Selection);
            vibration.PlayVibrate(VibrateType.None);
            PlayerOptionService.I.SwitchEnableSe();
            PlayerOptionService.I.SwitchEnableVibe();
        }

        Assert.Equal(["se_btn_click"], heard);
        Assert.Equal([Impact.Light], _run.Haptics.Played);
    }

    [Fact]
    public void A_track_that_is_playing_is_not_restarted_and_a_cross_fade_to_nothing_ends_in_silence()
    {
        var audio = _run.Add<KVAudioManager>();
        audio.BgmSource.Clip = _track;
        audio.BgmSource.Play();

        // Only the last part of the path is matched with the clip's name, so "folder/track" counts
        // as already playing and false is returned.
        Assert.False(audio.PlayBGM("folder/track", isLoop: true));
        audio.CrossFadeBGM("");
        // A quarter of a second in, the fade must still be under way: audible, but at neither full
        // nor zero volume.
        _run.Run(0.25f);
        Assert.True(audio.IsBGMPlaying());
        Assert.InRange(audio.BgmSource.Volume, 0.05f, 0.95f);

        _run.Run(1f);
        Assert.False(audio.IsBGMPlaying());
    }
}
