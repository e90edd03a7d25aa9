using Velmora.Engine.UI;

namespace Shared.UI;

/// <summary>Gives the button on its object a click stream that can be switched off, and one that fires once.</summary>
public class BaseButton : Component
{
    private readonly Subject<Unit> _onClick = new();
    private readonly Subject<Unit> _onOnce = new();
    private bool _once = true;

    public Button Btn => field ??= Owner.Get<Button>()!;

    /// <summary>By default the first label on the button.</summary>
    public Label? Text { get => field ??= Owner.GetInChildren<Label>().FirstOrDefault(); init; }

    /// <summary>Whether the label and the <see cref="TargetGraphics"/> follow the button's tint.</summary>
    public bool ColorTintToChilde { get; init; }

    public IReadOnlyList<Graphic> TargetGraphics { get; init; } = [];

    public bool IsPlaySE { get; set; } = true;

    public string? SEName { get; set; }

    public bool Initalized { get; private set; }

    /// <summary>For this many seconds after a click, further ones are dropped.</summary>
    public float InputInterval { get; set; } = 0.001f;

    public bool IsInput { get; private set; } = true;

    public Observable<Unit> OnClick => _onClick;

    /// <summary>The first accepted click.</summary>
    public Observable<Unit> OnOnce => _onOnce;

    private static SoundPlayer Player => Runtime.Current.Get<SoundPlayer>();

    /// <summary>Sets what plays the <see cref="SEName"/> of every button.</summary>
    public static void RegisterSEAction(Action<string>? onPlay) => Player.OnPlaySE = onPlay;

    public virtual void Init()
    {
        if (Initalized)
        {
            return;
        }

        Initalized = true;
        Btn.OnClick.ThrottleFirst(TimeSpan.FromSeconds(InputInterval))
            .Where(_ => IsInput)
            .Subscribe(_ => Accept())
            .AddTo(this);
        if (ColorTintToChilde && Btn.TargetGraphic is { } graphic)
        {
            Observable.EveryValueChanged(graphic, target => target.Tint).Subscribe(SetColor).AddTo(this);
        }
    }

    public virtual void SetText(string txt) => Text?.Text = txt;

    public virtual void SetInput(bool isInput) => IsInput = isInput;

    public virtual void SetEnabled(bool enabled)
    {
        Btn.Interactable = enabled;
        SetInput(enabled);
    }

    public virtual void SetColor(Color col)
    {
        if (!ColorTintToChilde)
        {
            return;
        }

        Text?.Color = col;
        foreach (var graphic in TargetGraphics)
        {
            graphic.Color = col;
        }
    }

    protected override void OnCreate() => Init();

    protected virtual void ExceClick()
    {
        if (IsPlaySE && !string.IsNullOrEmpty(SEName))
        {
            Player.OnPlaySE?.Invoke(SEName);
        }

        _onClick.OnNext(Unit.Default);
    }

    protected virtual void ExceOnce() => _onOnce.OnNext(Unit.Default);

    private void Accept()
    {
        ExceClick();
        if (_once)
        {
            _once = false;
            ExceOnce();
        }
    }

    private sealed class SoundPlayer
    {
        public Action<string>? OnPlaySE { get; set; }
    }
}
