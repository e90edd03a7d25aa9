using Shared.Service.Foundation;
using Velmora.Engine.UI;

namespace ProjectName.InGame.Hud;

/// <summary>In the older HUD, slides a hint tab in when the player has gone a while without firing an arrow.</summary>
public sealed class LegacyHintButtonManager(Sprite hintIconSprite) : Component
{
    private readonly Subject<Unit> _onClicked = new();
    private HintButtonView? _view;
    private bool _isEnabled;
    private bool _isInitialized;
    private bool _isPlaying;
    private bool _isHintActive;
    private bool _isCovered;
    private float _hintDelaySec;
    private int _hintMaxCount;
    private float _hintTimer;
    private int _hintUsedCount;

    public Observable<Unit> OnClicked => _onClicked;

    private bool IsCounting => _isEnabled && _isPlaying && !_isHintActive && _hintDelaySec > 0
        && (_hintMaxCount <= 0 || _hintUsedCount < _hintMaxCount)
        && _view is not { IsShowing: true };

    public void Init()
    {
        if (!_isInitialized)
        {
            (_isInitialized, _isEnabled) = (true, InGameUIModel.UseLegacyUI);
            _hintDelaySec = ParameterService.I.GetParam("ingame_hint_delay_sec");
            _hintMaxCount = ParameterService.I.GetInt("ingame_hint_max_count");
        }
    }

    public void SetPlaying(bool isPlaying) => _isPlaying = isPlaying;

    /// <summary>While something stands over the stage, a tab that is in slides out, to come back afterwards.</summary>
    public void SetCovered(bool isCovered) => _isCovered = isCovered;

    /// <summary>While active, the timer stands still.</summary>
    public void SetHintActive(bool isActive) => _isHintActive = isActive;

    public void OnHintUsed()
    {
        _hintUsedCount++;
        ResetTimer();
    }

    public void ResetTimer()
    {
        _hintTimer = 0;
        Hide();
    }

    /// <summary>The timer is kept, so a tab that was due comes straight back.</summary>
    public void Hide() => _view?.Hide();

    public void DestroyView()
    {
        _view?.Destroy();
        _view = null;
    }

    protected override void OnUpdate()
    {
        _view?.UpdateSlide(_isCovered);
        if (IsCounting && (_hintTimer += Time.Delta) >= _hintDelaySec)
        {
            (_view ??= new HintButtonView()).Show(() => _onClicked.OnNext(Unit.Default), hintIconSprite);
        }
    }

    protected override void OnDestroy()
    {
        DestroyView();
        _onClicked.Dispose();
    }
}
