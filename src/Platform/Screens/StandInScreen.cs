using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Platform.Screens;

/// <summary>A screen of an outside service. It lies over the game and moves even while that stands still.</summary>
public abstract class StandInScreen : Component
{
    private const float FadeSeconds = 0.15f;
    private const float SpringSeconds = 0.28f;
    private const string SpringState = "Spring";

    private CanvasGroup Group => this.As<CanvasGroup>();

    /// <summary>Builds a screen whenever the state is something, and takes it away when the state changes.</summary>
    public static void ShowFor<T>(Observable<T?> state, Func<T, StandInScreen> build)
        where T : class
    {
        StandInScreen? screen = null;
        state.Subscribe(value =>
        {
            screen?.Dismiss();
            screen = value is null ? null : Runtime.Current.Scenes.Persistent.Add(build(value));
        });
    }

    public static void ShowWhile(Observable<bool> isOpen, Func<StandInScreen> build) =>
        ShowFor(isOpen.Select(open => open ? build : null), open => open());

    protected override void OnCreate()
    {
        Group.Alpha = 0f;
        Group.FadeTo(1f, FadeSeconds).Unscaled();
    }

    /// <summary>
    /// A card on a dimmer, under a heading that says what it stands in for. Its buttons answer once it has sprung in,
    /// as a sheet of the platform's own takes no tap that was meant for the game beneath.
    /// </summary>
    protected static Canvas Dialog(string heading, params ReadOnlySpan<Component> children)
    {
        var card = Kit.Card([Heading(heading), .. children]).Width(570).At(Anchor.Center);
        var group = card.As<CanvasGroup>();
        card.Owner.Add(new Animator { IsUnscaled = true, DefaultState = SpringState })
            .State(SpringState, () => Tween.Sequence(card)
                .Call(() => group.Interactable = false)
                .Then(card.ScaleTo(1f, SpringSeconds, Ease.OutBack).From(new Vector3(0.85f)))
                .Call(() => group.Interactable = true));
        return Kit.Canvas(CanvasOrder.OutsideService, Kit.Dimmer(), card);
    }

    protected static LineLayout Heading(string text) =>
        Kit.Pill(Kit.Icon("Icon/info", 30).Colored(Tone.Gold.Top), Kit.Text(text, 23));

    protected static T OnClick<T>(T button, Action action)
        where T : Button => button.Do(b => b.OnClick.Subscribe(_ => action()).AddTo(b));

    private void Dismiss()
    {
        Group.Interactable = false;
        Group.BlocksPointer = false;
        this.KillTweens();
        Group.FadeTo(0f, FadeSeconds).Unscaled().OnComplete(Owner.Destroy);
    }
}
