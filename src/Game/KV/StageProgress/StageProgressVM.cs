using ProjectName.Common;
using Shared.MVVM;
using Velmora.Engine.UI;

namespace KV.StageProgress;

/// <summary>The ladder of stages, which rises from the play button.</summary>
public sealed partial class StageProgressVM : VM<StageProgressModel>
{
    private const float CellAppearTweenDelay = 0.07f;
    private const float BeforePaddingBtm = 230;
    private const float AfterPaddingBtm = 90;

    /// <summary>How far the current stage rests above the middle of the play button.</summary>
    private const float BtnMergin = 270;

    /// <summary>How far the clear line begins below the lowest stage.</summary>
    private const float ClearLineLead = 100;

    private static readonly TweenParam ProgressTweenParam =
        new(Val: StageProgressCellView.Size + CellSpacing, Dur: 0.6f, Delay: 0.45f) { Ease = Ease.InOutCubic };

    private readonly List<StageProgressCellView> _cells = [];
    private ScrollView _scroller = null!;
    private LineLayout _layoutGroup = null!;
    private Image _clearline = null!;
    private Image _unlockLine = null!;
    private Label? _currentStageText;
    private float? _viewLength;

    public PlayBtn PlayBtn { get; private set; } = null!;

    /// <summary>The middle of the current stage, from the top of the ladder: negative.</summary>
    private float CurrentY => _cells[_prop.CurrentDataIndex].Root.Slot.Center.Y;

    public override void Init(StageProgressModel prop)
    {
        base.Init(prop);
        foreach (var data in prop.Datas)
        {
            var cell = StageProgressCellView.Build();
            _layoutGroup.With(cell);
            cell.Init(data);
            cell.SetVisible(!prop.IsPlayAnim);
            _cells.Add(cell);
        }

        PlayBtn.SetTone(prop.CurrentData.CellType.PlayTone);
        PlayBtn.PlayShinyEffect();
        _currentStageText?.Text = $"Level {prop.CurrentData.StageIndex}";
    }

    /// <summary>Draws the lines, lets the stages pop in, and brings the current one to its place.</summary>
    public async Task UpdateLayout(CancellationToken token)
    {
        await Wait.NextFrame(token);
        var isNearStart = _prop.CurrentDataIndex < StageProgressModel.PREV_STAGE_COUNT;
        _layoutGroup.Padding = _layoutGroup.Padding with { Bottom = isNearStart ? BeforePaddingBtm : AfterPaddingBtm };
        AdjustLine();
        if (_prop.IsPlayAnim)
        {
            PlayCellAnims();
        }

        await AdjustScrollPos(_prop.IsPlayProgressAnim, token);
    }

    public void AdjustLine()
    {
        var lowestY = _scroller.Content.Size.Y + _cells[0].Root.Slot.Center.Y;
        _clearline.RectTransform.AnchoredPosition = new Vector2(0, lowestY - ClearLineLead);
        _clearline.Height((CellSpacing + StageProgressCellView.Size) * _prop.CurrentDataIndex + ClearLineLead);
        _unlockLine.Height(-CurrentY);
    }

    public async Task AdjustScrollPos(bool isPlayAnim, CancellationToken token)
    {
        if (isPlayAnim)
        {
            var (distance, seconds, delay) = ProgressTweenParam;
            _scroller.IsEnabled = false;
            ScrollPast(distance);
            await Tween.Value(this, distance, 0, seconds, ScrollPast, ProgressTweenParam.Ease).Delay(delay);
            token.ThrowIfCancellationRequested();
            _scroller.IsEnabled = true;
        }

        ScrollPast(0);
    }

    // The ladder stands on the play button, so a window that grows taller shows more of it at the top.
    protected override void OnLateUpdate()
    {
        if (_viewLength is { } length && length != _scroller.ViewLength)
        {
            ScrollPast(0);
        }
    }

    private void ScrollPast(float distance)
    {
        _viewLength = _scroller.ViewLength;
        _scroller.Offset = -CurrentY - _scroller.ViewLength + BtnMergin + distance;
    }

    private void PlayCellAnims()
    {
        foreach (var (position, cell) in _cells.Index())
        {
            if (position < _prop.CurrentDataIndex)
            {
                cell.SetVisible(true);
            }
            else
            {
                cell.PlayShowAnim((position - _prop.CurrentDataIndex) * CellAppearTweenDelay);
            }
        }
    }
}
