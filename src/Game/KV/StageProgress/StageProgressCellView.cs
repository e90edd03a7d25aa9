/*
 * Shows one stage's data as a tile with a number, a halo and a balloon. Init must run first,
 * because SetVisible and PlayShowAnim read the data that it stores. A stage that is not enabled
 * stays at alpha 0 whichever of them is called.
 */
using ProjectName.Common;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.StageProgress;

/// <summary>One numbered stage of the ladder: gold when cleared, grey while still ahead.</summary>
public sealed partial class StageProgressCellView : Component
{
    private const float ActiveScale = 1.3f;
    private const float AppearScale = 0.3f;

    private static readonly TweenParam ShowTweenParam = new(Dur: 0.36f, Delay: 0.15f) { Ease = Ease.OutBack };

    private CanvasGroup _cg = null!;
    private Tile _bg = null!;
    private Label _stageText = null!;
    private CanvasGroup _balloonCg = null!;
    private Component _activeEffect = null!;
    private StageProgressCellData _data = null!;
    private Tween? _tween;

    public RectTransform Root => this.RectTransform;

    public void Init(StageProgressCellData data)
    {
        _data = data;
        if (!data.Enable)
        {
            _cg.Alpha = 0;
            return;
        }

        SetBg(data);
        _stageText.Text = $"{data.StageIndex}";
        _balloonCg.Alpha = data is { IsClearedStage: false, IconType: StageProgressIconType.TreasureBox } ? 1 : 0;
        _activeEffect.SetActive(data.IsCurrentStage);
    }

    /// <summary>
    /// Only the current stage shows its difficulty: a Hard one gets Tone.Hard, while a Hard one
    /// further up stays Tone.Off.
    /// </summary>
    public void SetBg(StageProgressCellData data) => _bg.Tone = data switch
    {
        { IsClearedStage: true } => Tone.Gold,
        { IsCurrentStage: true } => data.CellType.PlayTone,
        _ => Tone.Off,
    };

    public void SetVisible(bool isVisible) => _cg.Alpha = isVisible && _data.Enable ? 1 : 0;

    public void PlayShowAnim(float delay)
    {
        if (!_data.Enable)
        {
            return;
        }

        // Stops an earlier run, so that two sequences never drive the scale together.
        _tween?.Kill();
        // The caller's delay is added to the fixed 0.15 s: with 0.14 the cell turns visible after
        // 0.29 s, then grows from 0.3 to its full scale.
        _tween = Tween.Sequence(this)
            .Wait(ShowTweenParam.Delay + delay)
            .Call(() => SetVisible(true))
            .Then(this.ScaleTo(_data.IsCurrentStage ? ActiveScale : 1, ShowTweenParam.Dur, ShowTweenParam.Ease)
                .From(new Vector3(AppearScale)));
    }
}
