namespace Velmora.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control
{
    private readonly ReactiveProperty<bool> _isOn = new();

    public bool IsOn
    {
        get => _isOn.Value;
        set
        {
            if (value == IsOn)
            {
                return;
            }

            if (value)
            {
                Group?.SwitchOffOthers(this);
            }

            _isOn.Value = value;
        }
    }

    /// <summary>The present value, then every change.</summary>
    public Observable<bool> OnValueChanged => _isOn;

    /// <summary>The nearest group above the toggle, if there is one.</summary>
    public ToggleGroup? Group => Owner.GetInParents<ToggleGroup>();

    protected override void Click(PointerEvent pointer) => IsOn = !IsOn || Group is not null;
}
