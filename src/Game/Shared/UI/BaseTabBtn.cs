/*
 * Drives a tab from the toggle on the same object. Init applies the first state by hand and only
 * then subscribes, so later changes, SetIsOn included, run through the toggle's stream: sound and
 * vibration, then ChangeValue, then a rest in which the graphic takes no touches.
 */
using Shared.Config;
using Velmora.Engine.UI;

namespace Shared.UI;

/// <summary>Makes the toggle on its object a tab, which sounds when it changes and then rests for a moment.</summary>
public class BaseTabBtn : Component
{
    protected Image? _offImg;
    protected Label? _text;

    private readonly Subject<Unit> _onSelect = new();
    private readonly SerialDisposable _coolTimeDisp = new();

    public virtual Observable<Unit> OnSelect => _onSelect;

    public bool Initalized { get; private set; }

    protected Toggle Toggle => field ??= Owner.Get<Toggle>()!;

    public virtual void Init(bool isOn)
    {
        if (Initalized)
        {
            return;
        }

        Initalized = true;
        Toggle.IsOn = isOn;
        // Nothing listens to the toggle yet, so this sets the off image, and emits OnSelect for a
        // tab that starts on. Only those who subscribed before Init receive that.
        ChangeValue(isOn);
        SetEvent();
    }

    public virtual void Init(bool isOn, string text)
    {
        Init(isOn);
        SetText(text);
    }

    public void SetIsOn(bool isOn) => Toggle.IsOn = isOn;

    public void SetText(string text) => (_text ??= Owner.GetInChildren<Label>().FirstOrDefault())?.Text = text;

    public virtual void SetInteractable(bool interactable) => Toggle.Interactable = interactable;

    protected virtual void SetEvent()
    {
        _coolTimeDisp.AddTo(this);
        Toggle.OnValueChanged.Skip(1).PlaySEAndVibrate().Subscribe(isOn =>
        {
            ChangeValue(isOn);
            CoolDown();
        }).AddTo(this);
    }

    protected virtual void ChangeValue(bool isOn)
    {
        _offImg?.SetActive(!isOn);
        if (isOn)
        {
            _onSelect.OnNext(Unit.Default);
        }
    }

    private void CoolDown()
    {
        if (Toggle.TargetGraphic is { } graphic)
        {
            graphic.IsHitTarget = false;
            // Assigning here disposes the timer still pending, so a change during the rest starts
            // its full length anew.
            _coolTimeDisp.Disposable = Observable.Timer(TimeSpan.FromSeconds(GlobalParameter.DefendChatteringDuringSec))
                .Subscribe(_ => graphic.IsHitTarget = true);
        }
    }
}
