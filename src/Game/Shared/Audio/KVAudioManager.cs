/*
 * Plays effects and music through two sound sources, each added to the owner on first use. Effects
 * are loaded by name and played as one-shots, while music keeps one clip on its source, and
 * PlayBGM compares that clip's name to tell whether a track is new. The player's switches are read
 * when a sound is started, so turning one off does not by itself stop music here. Fades are tweens
 * of the music source's volume.
 */
using Shared.Config;
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.Utility;
using Velmora.Engine.Audio;

namespace Shared.Audio;

/// <summary>Plays the sound effects and the music, as far as the player's switches allow.</summary>
public sealed class KVAudioManager : KVSceneSingleton<KVAudioManager>
{
    private Tween? _bgmFadeProcess;

    public SoundSource SESource => field ??= Owner.Add<SoundSource>();

    public SoundSource BgmSource => field ??= Owner.Add<SoundSource>();

    public float SeVolume { get; set; } = 1f;

    public float BgmVolume { get; set; } = 1f;

    private static bool IsSeOn => PlayerOptionService.I.Se;

    private static bool IsBgmOn => PlayerOptionService.I.Bgm;

    public void PlaySE(string seName)
    {
        if (IsSeOn && !string.IsNullOrEmpty(seName))
        {
            PlaySE(KVResource.LoadAudioClip($"{ResourcesData.SE}/{seName}"));
        }
    }

    public void PlaySE(SoundClip? clip)
    {
        if (IsSeOn && clip is not null)
        {
            SESource.Volume = SeVolume;
            SESource.PlayOneShot(clip);
        }
    }

    public void PlayDefaultButtonSE() => PlaySE(ResourcesData.SE_DEFAULT_BUTTON);

    public void StopSE() => SESource.Stop();

    /// <summary>
    /// Sets the source at once and keeps the value, since PlaySE copies SeVolume to the source
    /// before each clip.
    /// </summary>
    public void SetSEVolume(float volume) => SESource.Volume = SeVolume = volume;

    public void SetBgmVolume(float volume) => BgmSource.Volume = BgmVolume = volume;

    /// <summary>Starts a track at once, unless it is the one on the player, and tells whether it did.</summary>
    public bool PlayBGM(string? name, bool isLoop)
    {
        // Only the last part of the name is compared: "stage/theme" counts as already playing when
        // the clip is named "theme".
        if (!IsBgmOn || string.IsNullOrEmpty(name) || BgmSource.Clip?.Name == Path.GetFileName(name))
        {
            return false;
        }

        BgmSource.Clip = KVResource.LoadAudioClip($"{ResourcesData.BGM}/{name}");
        BgmSource.Volume = BgmVolume;
        BgmSource.IsLooping = isLoop;
        BgmSource.Play();
        return true;
    }

    /// <summary>
    /// Emptying the clip also lets PlayBGM accept the same track again.
    /// </summary>
    public void StopBGM() => BgmSource.Clip = null;

    public void PauseBGM() => BgmSource.IsPaused = true;

    public void UnPauseBGM() => BgmSource.IsPaused = false;

    public bool IsBGMPlaying() => BgmSource.IsPlaying;

    public void FadeInBGM(string? path, float time, bool isLoop)
    {
        if (!IsBgmOn)
        {
            return;
        }

        // The field is not cleared when a fade ends, so any earlier fade leads here, and the track
        // then restarts even if it is the same one.
        if (_bgmFadeProcess is not null)
        {
            StopBGM();
            _bgmFadeProcess.Kill();
        }

        PlayBGM(path, isLoop);
        // Must follow PlayBGM, which sets the full volume.
        BgmSource.Volume = 0f;
        _bgmFadeProcess = BgmSource.FadeTo(BgmVolume, time);
    }

    public void FadeOutBGM(float time) => _bgmFadeProcess = BgmSource.FadeTo(0f, time).OnComplete(StopBGM);

    /// <summary>Fades the music out, and then the track in from its beginning.</summary>
    public void CrossFadeBGM(string? path, float outTime = 0.5f, float inTime = 0.5f, bool isLoop = true)
    {
        if (IsBgmOn)
        {
            _bgmFadeProcess = BgmSource.FadeTo(0f, outTime)
                .OnComplete(StopBGM)
                .OnComplete(() => FadeInBGM(path, inTime, isLoop));
        }
    }
}
