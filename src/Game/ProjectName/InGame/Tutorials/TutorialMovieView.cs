/*
 * Plays one gimmick movie in a loop and keeps it going. SetMovie picks the clip and starts
 * preparing it, and the player's events then start playback and reveal the image. Meanwhile
 * OnUpdate checks the player about four times a second and resumes or restarts it. _currentClip is
 * the clip that is wanted: Stop clears the player's clip but not this field, so a view that was
 * disabled finds its movie again.
 */
using Shared.Service.Foundation;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Tutorial;

namespace ProjectName.InGame.Tutorials;

/// <summary>Loops a gimmick's movie. It stays unseen until the movie runs, and restarts one that stalls.</summary>
public sealed class TutorialMovieView : Component
{
    private const string MovieBasePath = "Movie/Tutorial/";
    private const float RecoveryIntervalSeconds = 0.25f;
    private const float PrepareTimeoutSeconds = 3f;
    private const float PrepareElapsedAfterError = 2.5f;

    private VideoPlayer _videoPlayer = null!;
    private RawImage _rawImage = null!;
    private CanvasGroup _canvasGroup = null!;
    private VideoClip? _currentClip;
    private float _recoveryElapsed;
    /// <summary>
    /// Grows by 0.25 at each check that finds the clip still unprepared, and goes back to 0 in
    /// Stop.
    /// </summary>
    private float _prepareElapsed;

    /// <summary>The resource path of a gimmick's movie, in the older thickness or the current one.</summary>
    public static string MoviePath(GimmickTutorialType type, bool isLegacy) =>
        $"{MovieBasePath}{type}{(isLegacy ? "_legacy" : "")}";

    public void SetMovie(GimmickTutorialType type)
    {
        var isLegacy = type == GimmickTutorialType.Cornerless
            && ParameterService.I.GetBool("cornerless_use_legacy_thickness");
        _currentClip = TutorialClips.Load(MoviePath(type, isLegacy));
        _recoveryElapsed = 0;
        // A type without a movie hides the whole view, and OnDisable then stops an earlier clip.
        SetActive(_currentClip is not null);
        if (_currentClip is not null)
        {
            PrepareAndPlay(_currentClip);
        }
    }

    internal static TutorialMovieView Build(float width, float height) => Kit.View<TutorialMovieView>(view =>
    {
        view._rawImage = Widget.Create(new RawImage()).Stretched();
        view._canvasGroup = view._rawImage.As<CanvasGroup>();
        view._videoPlayer = view._rawImage.As<VideoPlayer>();
        return Kit.Group(width, height, view._rawImage).As<Mask>().Do(mask => mask.CornerRadius = 28);
    });

    protected override void OnCreate()
    {
        _videoPlayer.IsLooping = true;
        _videoPlayer.PrepareCompleted += _videoPlayer.Play;
        // The image stays at alpha 0 until playback starts, so the empty texture isn't seen while
        // the clip is prepared.
        _videoPlayer.Started += () => _canvasGroup.Alpha = 1;
        _videoPlayer.LoopPointReached += _videoPlayer.Play;
        // Shortens the wait after an error without retrying at once. The next checks bring 2.75,
        // 3.0 and 3.25, and the third is the first above the limit of 3.
        _videoPlayer.ErrorReceived += () => _prepareElapsed = PrepareElapsedAfterError;
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        // Unscaled time keeps the checks running even when the game's time scale is 0.
        if (_currentClip is not null && (_recoveryElapsed += Time.UnscaledDelta) >= RecoveryIntervalSeconds)
        {
            _recoveryElapsed = 0;
            Recover(_currentClip);
        }
    }

    /// <summary>
    /// A player without the wanted clip, as after OnDisable, starts from the beginning. A prepared
    /// one is told to play, which resumes it if it had halted. One still preparing is restarted
    /// once its count exceeds 3 s, on the 13th check if no error came.
    /// </summary>
    private void Recover(VideoClip clip)
    {
        if (_videoPlayer.Clip != clip)
        {
            PrepareAndPlay(clip);
        }
        else if (_videoPlayer.IsPrepared)
        {
            _videoPlayer.Play();
        }
        else if ((_prepareElapsed += RecoveryIntervalSeconds) > PrepareTimeoutSeconds)
        {
            PrepareAndPlay(clip);
        }
    }

    private void PrepareAndPlay(VideoClip clip)
    {
        // Hides the image, detaches the old texture and resets the prepare count, so each attempt
        // gets the full time-out.
        Stop();
        var texture = new RenderTexture(clip.Width, clip.Height);
        _rawImage.Source = () => texture.Image;
        (_videoPlayer.Clip, _videoPlayer.TargetTexture) = (clip, texture);
        _videoPlayer.Prepare();
    }

    private void Stop()
    {
        _videoPlayer.Stop();
        (_videoPlayer.Clip, _videoPlayer.TargetTexture, _rawImage.Source) = (null, null, null);
        (_canvasGroup.Alpha, _prepareElapsed) = (0, 0);
    }
}
