using ProjectName.Common;
using Shared.Audio;
using Shared.Config;
using Shared.Service.Foundation;
using Shared.Utility;
using Velmora.Engine.Audio;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Audio;

/// <summary>The board's two sounds: that of firing starts afresh each time, those of bounces overlap.</summary>
public sealed class Velmora3DSEPlayer : IDisposable
{
    private SoundSource? _fireSource;
    private SoundSource? _bounceSource;
    private SoundClip? _bounceClip;

    public void Init(SceneObject parent)
    {
        _fireSource = SceneObject.With<SoundSource>(parent, "SE_ArrowFire");
        _bounceSource = SceneObject.With<SoundSource>(parent, "SE_ArrowBounce");
        _fireSource.Volume = _bounceSource.Volume = KVAudioManager.Instance?.SeVolume ?? 1;
        _fireSource.Clip = LoadSEClip(SoundPath.SE_ARROW_FIRE, Velmora3DConst.SE_PARAM_KEY_FIRE);
        _bounceClip = LoadSEClip(SoundPath.SE_ARROW_BOUNCE, Velmora3DConst.SE_PARAM_KEY_BOUNCE);
    }

    public void PlayFireSE()
    {
        if (PlayerOptionService.I.Se)
        {
            _fireSource?.Play();
        }
    }

    public void PlayBounceSE()
    {
        if (PlayerOptionService.I.Se && _bounceClip is not null)
        {
            _bounceSource?.PlayOneShot(_bounceClip);
        }
    }

    public void StopImmediate() => _fireSource?.Stop();

    public void Dispose()
    {
        _fireSource?.Owner.Destroy();
        _bounceSource?.Owner.Destroy();
        (_fireSource, _bounceSource, _bounceClip) = (null, null, null);
    }

    /// <summary>The variant that a parameter numbers.</summary>
    private static SoundClip? LoadSEClip(string folder, string parameterKey) =>
        KVResource.LoadAudioClip(ClipPath(folder, ParameterService.I.GetInt(parameterKey)));

    /// <summary>The resource path of a numbered variant; a number that is not above 0 means the default one.</summary>
    internal static string ClipPath(string folder, int number) =>
        $"{ResourcesData.SE}/{folder}{(number > 0 ? $"{number}" : SoundPath.SE_ARROW_DEFAULT_NUMBER)}";
}
